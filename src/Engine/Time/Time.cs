namespace Quillmoor.Engine;

/// <summary>Game time of the current world, in seconds.</summary>
public static class Time
{
    private static GameClock Clock => World.Current.Clock;

    /// <summary>Scaled length of this frame (the fixed step inside physics steps and trigger calls).</summary>
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledFrameTime;
    public static float FixedDeltaTime => GameClock.FixedStep;
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    public static float TimeSinceLevelLoad => Clock.TimeSinceSceneLoad;
    /// <summary>Scaled game time since the world began.</summary>
    public static float Now => (float)Clock.Time;
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;
    public static int FrameCount => Clock.FrameCount;
}
