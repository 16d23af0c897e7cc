namespace Quillmoor.Engine;

/// <summary>
/// Sprays small pictures (shells, sparks, embers) from its object along its forward axis within a cone.
/// Particles live in world space, so they stay where they were thrown when the emitter moves or emission
/// stops; the engine moves them each frame in game time. Its own random stream keeps the game's draws apart.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    // Made when the capacity is set, as builders do, so a gun's shells or a copy built ahead make nothing as they come
    // live; else as the emitter comes live (or at a particle thrown before). Never at its first particle, which may come
    // in any later frame of play.
    private Particle[] _particles = [];
    private int _capacity = 64;
    private float _toEmit;
    private uint _random;
    private Bounds _bounds;
    private bool _empty = true; // none alive at the last step: the box is the point at the emitter

    /// <summary>Whether new particles are made; live ones run out either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    public float Lifetime { get; set; } = 1f;
    public float Speed { get; set; } = 1f;

    /// <summary>Half-angle of the cone around the forward axis, in degrees.</summary>
    public float Spread { get; set; } = 15f;

    /// <summary>World size of a particle.</summary>
    public float Size { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public Vector3 Gravity { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Most particles alive at once; further ones are not made.</summary>
    public int Capacity
    {
        get => _capacity;
        set
        {
            _capacity = Math.Max(1, value);
            Array.Resize(ref _particles, _capacity);
            ParticleCount = Math.Min(ParticleCount, _capacity);
        }
    }

    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, ParticleCount);

    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Progress);

    // Where the emitter is, only when asked: a gun's shell emitter is idle between shots, and its hand need not be placed for it.
    public override Bounds Bounds => _empty ? Bounds.FromCenterExtents(Transform.Position, Vector3.Zero) : _bounds;

    private protected override Bounds LocalBounds => _bounds;

    // Particles fly free of the emitter; with none, the box is the emitter's own point.
    internal override bool TriesFigureBox => _empty;

    internal override float LocalReach => 0f;

    /// <summary>Throws <paramref name="count"/> particles at once, emitting or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        if (_particles.Length == 0) _particles = new Particle[_capacity];
        var t = Transform;
        var origin = t.Position;
        var rotation = t.Rotation;
        for (int i = 0; i < count && ParticleCount < _particles.Length; i++)
        {
            _particles[ParticleCount++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(ConeDirection(), rotation) * Speed,
                Lifetime = Lifetime,
            };
        }
    }

    protected internal override void OnEnable()
    {
        if (_particles.Length == 0) _particles = new Particle[_capacity];
        base.OnEnable();
    }

    // Its particles gone, nothing owed, and its stream as before the emitter first came live.
    internal override void Renew()
    {
        ParticleCount = 0;
        _toEmit = 0f;
        _random = 0;
        _bounds = default;
        _empty = true;
    }

    internal void Seed(uint seed) => _random = seed == 0 ? 1u : seed;

    internal void Simulate(float dt)
    {
        if (Emitting)
        {
            _toEmit += Rate * dt;
            int whole = (int)_toEmit;
            _toEmit -= whole;
            Emit(whole);
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        int n = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[n++] = p;
            min = Vector3.Min(min, p.Position);
            max = Vector3.Max(max, p.Position);
        }
        ParticleCount = n;
        _empty = n == 0;
        var pad = new Vector3(Size * 0.5f);
        if (!_empty) _bounds = Bounds.FromMinMax(min - pad, max + pad);
    }

    private Vector3 ConeDirection()
    {
        float spread = Spread * MathX.Deg2Rad;
        float cosMax = MathF.Cos(spread);
        float z = cosMax + (1f - cosMax) * NextFloat();
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        float angle = NextFloat() * MathF.Tau;
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }

    private float NextFloat()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) * (1f / (1 << 24));
    }
}
