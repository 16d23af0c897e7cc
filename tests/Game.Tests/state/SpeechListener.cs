using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>Listens to the friendly speech while enabled, as the game's behaviours do.</summary>
public sealed class SpeechListener : Behaviour
{
    public int Heard;

    protected override void OnEnable() => GameModel.OnFriendlySpeech += Hear;
    protected override void OnDisable() => GameModel.OnFriendlySpeech -= Hear;

    private void Hear() => Heard++;
}
