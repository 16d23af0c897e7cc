namespace Quillmoor.Engine;

/// <summary>
/// Everything the engine holds for one running game: objects, clock, random source, input, store,
/// content, scenes and the engine systems. The static facades (<see cref="Time"/>, <see cref="Input"/>,
/// <see cref="Prefs"/>...) read the current world; a test makes a fresh one.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    public static World Current => _current ?? throw new InvalidOperationException("no world is running");
    public static bool HasCurrent => _current is not null;

    private const int KeptErrors = 10;
    private readonly List<string> _firstErrors = new();
    private readonly List<EngineSystem> _systems = new();

    /// <summary>Makes a world and makes it the current one.</summary>
    public World(ContentRegistry content, IPrefsStore? store = null)
    {
        Content = content;
        Store = store ?? new MemoryPrefsStore();
        Scheduler = new Scheduler(this);
        _current = this;
    }

    public ContentRegistry Content { get; }
    public IPrefsStore Store { get; }
    public GameClock Clock { get; } = new();
    public InputState Input { get; } = new();
    public DebugLog Log { get; } = new();
    public IRandomSource Random { get; set; } = new SeededRandom(Environment.TickCount);
    public RandomFactory RandomFactory { get; set; } = new();
    public DeviceClock DeviceClock { get; set; } = new();
    public IUrlOpener UrlOpener { get; set; } = new LoggingUrlOpener();
    public bool DeveloperMode { get; set; }
    public bool QuitRequested { get; set; }

    internal Scheduler Scheduler { get; }

    public int ErrorCount { get; private set; }
    public IReadOnlyList<string> FirstErrors => _firstErrors;

    /// <summary>Joins an engine system to the frame loop. Systems are made on first use, in a partial file of their own.</summary>
    internal T AddSystem<T>(T system) where T : EngineSystem
    {
        _systems.Add(system);
        return system;
    }

    internal void ReportError(Behaviour? where, string call, Exception e)
    {
        string place = where is null ? call : $"{where.GameObject.Name}.{where.GetType().Name}.{call}";
        ReportEngineError($"{place}: {e.GetType().Name}: {e.Message}", e.StackTrace);
    }

    /// <summary>Logs and counts an error of the engine or the game; the run goes on.</summary>
    public void ReportEngineError(string message, string? detail = null)
    {
        ErrorCount++;
        if (_firstErrors.Count < KeptErrors) _firstErrors.Add(message);
        Log.Write("error: " + message + (detail is null ? "" : Environment.NewLine + detail));
    }

    public void Dispose()
    {
        Store.Dispose();
        if (ReferenceEquals(_current, this)) _current = null;
    }

    /// <summary>Used when no browser is wired in (tests, headless runs): the address goes to the log.</summary>
    private sealed class LoggingUrlOpener : IUrlOpener
    {
        public void Open(Uri address) => Current.Log.Write("open url: " + address);
    }
}
