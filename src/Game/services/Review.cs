using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Placed in a scene, asks the platform to prompt for a store review once the player has played a little.</summary>
public sealed class Review : Behaviour
{
    public static readonly ReviewPromptRequest Request = new(
        Launches: 2,
        AfterFirstLaunch: TimeSpan.FromHours(1),
        BetweenPrompts: TimeSpan.FromHours(1),
        Title: "hey there!",
        Message: "Please review the game if you like it!");

    protected override void Start() => World.Current.ReviewPrompt.Schedule(Request);
}
