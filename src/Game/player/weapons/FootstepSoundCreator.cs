using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Steps of a walking stickman, made every 0.3 s while the gun-side hero is within earshot.</summary>
public sealed class FootstepSoundCreator : Behaviour
{
    public const string SoundPath = "Game/FootstepSound";

    private const float StepTime = 0.3f;
    private const float Earshot = 30f;

    internal float _timer = StepTime;

    protected override void Update()
    {
        _timer -= Time.DeltaTime;
        if (_timer >= 0f) return;
        var hero = GameModel.Player;
        if (hero && Vector3.Distance(hero!.Transform.Position, Transform.Position) < Earshot)
            GameFactory.CreateGameObject(SoundPath, Transform.Position, Quaternion.Identity);
        _timer = StepTime;
    }
}
