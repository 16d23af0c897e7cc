using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives a loose body one random push as it appears: any way across and up or down, and always backward.</summary>
public sealed class AddRandomForce : Behaviour
{
    internal Rigidbody? _rigidbody;
    internal int _force;

    protected override void Start()
    {
        if (_rigidbody == null) return;
        int f = _force;
        int x = GameRandom.Range(-f, f);
        int y = GameRandom.Range(-f, f);
        // From -F down to -2F, the far end left out as in any integer range; the engine's own range would
        // give only -F for bounds the wrong way round.
        int z = -f - GameRandom.Range(0, f);
        _rigidbody.AddRelativeForce(new Vector3(x, y, z));
    }
}
