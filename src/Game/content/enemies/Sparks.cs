using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>A spray of small fading dots in one colour: embers, smoke, trails and drops.</summary>
internal static class Sparks
{
    public static ParticleEmitter Make(Transform parent, string name, Color color, float rate, float speed, float size, float gravity)
    {
        var emitter = new GameObject(name, parent).AddComponent<ParticleEmitter>();
        emitter.Rate = rate;
        emitter.Speed = speed;
        emitter.Size = size;
        emitter.Spread = 40f;
        emitter.Lifetime = 0.9f;
        emitter.StartColor = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.Gravity = new Vector3(0f, gravity, 0f);
        emitter.Capacity = 32;
        return emitter;
    }

    /// <summary>One burst of <paramref name="count"/> thrown up and out at once, falling back.</summary>
    public static ParticleEmitter Burst(Transform parent, string name, Color color, int count, float speed, float size)
    {
        var burst = Make(parent, name, color, rate: 0f, speed, size, gravity: -9.8f);
        burst.Spread = 75f;
        burst.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        burst.Capacity = count + 8;
        burst.Emit(count);
        return burst;
    }
}
