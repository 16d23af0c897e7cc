using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A fixed emitter that releases a homing ball at the gun-side hero every 7 s while it is within 100 units.
/// The clock runs on while the hero is farther, so one coming near after a long while is fired at at once.
/// </summary>
public sealed class ShootEnergyBall : Behaviour
{
    private const float Period = 7f;
    private const float Range = 100f;

    internal float _timer;

    /// <summary>Asset path under "Game/" of the ball released.</summary>
    internal string _name = "EnergyBall";

    protected override void Update()
    {
        var hero = GameModel.Player;
        if (!hero) return;
        _timer += Time.DeltaTime;
        if (Vector3.Distance(hero!.Transform.Position, Transform.Position) >= Range || _timer <= Period) return;
        GameFactory.CreateGameObject("Game/" + _name, Transform.Position);
        _timer = 0f;
    }
}
