/*
 * Gathers a run's figures into one object and writes it as JSON. From takes them from the world,
 * the tally, the timings, the memory figures and the static GameModel, and Write then serialises
 * the result to a file. Properties can be set only at initialisation, so a report stays as it was
 * taken.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>The one JSON object a run leaves behind for the checks.</summary>
public sealed class RunReport
{
    public string Scene { get; init; } = "";
    public IReadOnlyList<string> ScenesLoaded { get; init; } = Array.Empty<string>();
    public double Seconds { get; init; }
    public int Frames { get; init; }
    public int Errors { get; init; }
    public IReadOnlyList<string> FirstErrors { get; init; } = Array.Empty<string>();

    /// <summary>Whether the match was being played, not the journey map, when the run ended.</summary>
    public bool GameStarted { get; init; }
    public int MissionsCompleted { get; init; }
    public int LevelsWon { get; init; }
    public int Deaths { get; init; }
    public int Kills { get; init; }
    public int Coins { get; init; }
    public int Mission { get; init; }
    public int LevelUnlocked { get; init; }

    /// <summary>The most enemies registered at once.</summary>
    public int PeakUnits { get; init; }
    /// <summary>Managed heap and resident memory in MB after ten minutes of game time and at the end (headless runs that long).</summary>
    public double HeapMb10Min { get; init; }
    public double RssMb10Min { get; init; }
    public double HeapMbEnd { get; init; }
    public double RssMbEnd { get; init; }
    public double SimMsP50 { get; init; }
    public double SimMsP99 { get; init; }
    public double AllocBytesPerFrame { get; init; }

    /// <summary>
    /// GameModel is static and read at the moment of the call, so take the report before anything
    /// resets the game. The lists are copied, so later scene loads or errors don't alter it.
    /// </summary>
    public static RunReport From(World world, double seconds, FrameTimings timings, RunTally tally, MemoryFigures memory) => new()
    {
        Scene = world.ActiveScene,
        ScenesLoaded = world.ScenesLoaded.ToArray(),
        Seconds = Math.Round(seconds, 3),
        Frames = world.Clock.FrameCount,
        Errors = world.ErrorCount,
        FirstErrors = world.FirstErrors.ToArray(),
        GameStarted = GameModel.GameStarted,
        MissionsCompleted = tally.MissionsCompleted,
        LevelsWon = tally.LevelsWon,
        Deaths = tally.Deaths,
        Kills = tally.Kills,
        Coins = GameModel.Coins,
        Mission = GameModel.Mission,
        LevelUnlocked = GameModel.LevelUnlocked,
        PeakUnits = tally.PeakUnits,
        HeapMb10Min = memory.HeapMb10Min,
        RssMb10Min = memory.RssMb10Min,
        HeapMbEnd = memory.HeapMbEnd,
        RssMbEnd = memory.RssMbEnd,
        SimMsP50 = Math.Round(timings.Percentile(0.50), 4),
        SimMsP99 = Math.Round(timings.Percentile(0.99), 4),
        AllocBytesPerFrame = Math.Round(timings.AllocBytesPerFrame, 1),
    };

    /// <summary>
    /// The property names become the JSON keys, SimMsP50 turning into simMsP50, so renaming a
    /// property changes what readers must look for. Never ignoring keeps zeros and empty lists in
    /// the output, so the set of keys is the same for each run.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public void Write(string path)
    {
        // Made absolute first, because a bare name such as report.json has no directory part of
        // its own. Missing directories are created, an existing file is overwritten, and I/O
        // errors go to the caller.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllText(path, JsonSerializer.Serialize(this, Json));
    }
}
