namespace Quillmoor.Engine;

/// <summary>The world's clock: scaled game time, unscaled time and the fixed step.</summary>
public sealed class GameClock
{
    public const float FixedStep = 0.02f;
    /// <summary>A longer frame is cut to this, so a stall does not make things jump.</summary>
    public const float MaxFrameTime = 0.1f;

    private float _timeScale = 1f;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float FrameTime { get; private set; }
    public float UnscaledFrameTime { get; private set; }
    public int FrameCount { get; private set; }
    public double SceneStartTime { get; private set; }
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    /// <summary>The frame time as game code sees it: the fixed step inside physics steps.</summary>
    public float DeltaTime => InFixedStep ? FixedStep : FrameTime;

    public float TimeSinceSceneLoad => (float)(Time - SceneStartTime);

    internal void BeginFrame(float realSeconds)
    {
        UnscaledFrameTime = Math.Clamp(realSeconds, 0f, MaxFrameTime);
        FrameTime = UnscaledFrameTime * _timeScale;
        UnscaledTime += UnscaledFrameTime;
        Time += FrameTime;
        FrameCount++;
    }

    internal void MarkSceneStart() => SceneStartTime = Time;
}
