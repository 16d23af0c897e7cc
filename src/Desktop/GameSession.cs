using Quillmoor.Engine;
using Quillmoor.Game;
using Quillmoor.Game.Content;

namespace Quillmoor.Desktop;

/// <summary>One run of the game: the world with its content, profile and random sources, ready for a runner to step.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>A fixed local time for seeded runs, so that nothing that reads the date differs between two of them.</summary>
    private static readonly DateTime SeededNow = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly string? _scratchFolder;

    public World World { get; }
    public FrameTimings Timings { get; } = new();
    public RunTally Tally { get; }
    public MemoryFigures Memory { get; } = new();

    private GameSession(World world, string? scratchFolder)
    {
        World = world;
        Tally = new RunTally(world);
        _scratchFolder = scratchFolder;
    }

    /// <summary>The session, or an error for the player when the options name something the game lacks.</summary>
    public static (GameSession? Session, string? Error) Start(CommandLine options)
    {
        var content = GameContent.Create();
        string scene = options.Scene.Length > 0 ? options.Scene : GameContent.FirstScene;
        if (!content.HasScene(scene))
            return (null, $"--scene: there is no scene '{scene}'; the scenes are {string.Join(", ", content.SceneNames.Order())}");

        // A replay plays on a fresh profile of its own, never on the player's, unless it is told which.
        string? scratch = options.ReplayFile is not null && options.ProfileDir is null
            ? Directory.CreateTempSubdirectory("quillmoor-replay-").FullName
            : null;
        string folder = scratch ?? options.ProfileDir ?? ProfileStore.DefaultFolder();
        var (store, message) = ProfileStore.Open(folder, DateTime.Now);
        if (message is not null) Console.Error.WriteLine("quillmoor: " + message);

        var world = new World(content, store)
        {
            DeveloperMode = options.Developer,
            UrlOpener = options.Headless ? new HeadlessBrowser() : new SystemBrowser(),
        };
        if (store is SqlitePrefsStore sqlite)
        {
            sqlite.WriteFailed += line => Console.Error.WriteLine("quillmoor: " + line);
            // One line per write the game may count on, for a test that kills the game and looks for them all.
            if (options.JournalWrites) sqlite.Committed += (key, value) => Console.Out.WriteLine($"saved {key}={value}");
        }
        if (options.Seed is { } seed)
        {
            world.Random = new SeededRandom(seed);
            world.RandomFactory = new RandomFactory(seed);
            world.DeviceClock = new DeviceClock(SeededNow, System.Globalization.CultureInfo.InvariantCulture);
        }
        // The game's debug lines are for its developers; a player's terminal stays quiet.
        if (!options.Headless && options.Developer) world.Log.Echo = Console.Out;
        if (message is not null) world.Log.Write(message);

        // The services' keys belong to the build, so they sit beside the executable rather than in a profile.
        var (settings, settingsMessage) = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.FileName));
        if (settingsMessage is not null)
        {
            Console.Error.WriteLine("quillmoor: " + settingsMessage);
            world.Log.Write(settingsMessage);
        }
        DesktopServices.Install(settings, folder);

        ContentAssets.Register(world);
        // A headless run has nobody to close an advert, so there the house adverts and review dialog never open.
        if (!options.Headless) ServiceOverlay.Create();
        world.LoadFirstScene(scene);
        return (new GameSession(world, scratch), null);
    }

    public void Dispose()
    {
        Tally.Dispose();
        World.Dispose();
        if (_scratchFolder is not null) Directory.Delete(_scratchFolder, recursive: true);
    }

    /// <summary>A headless run never opens a browser; the address goes to the log.</summary>
    private sealed class HeadlessBrowser : IUrlOpener
    {
        public void Open(Uri address) => World.Current.Log.Write("open url (headless, not opened): " + address.AbsoluteUri);
    }
}
