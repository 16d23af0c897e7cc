using System.Diagnostics;
using System.Text.Json;

namespace Quillmoor.Desktop.Tests.Autoplay;

/// <summary>The game run as a player's machine runs it: a child process of the built executable, with its options.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;

    private GameProcess(Process process) => _process = process;

    public static GameProcess Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "quillmoor.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        return new GameProcess(Process.Start(info) ?? throw new InvalidOperationException("the game did not start"));
    }

    /// <summary>Runs to the end: the exit status and what it printed.</summary>
    public static (int Status, string Output, string Errors) Run(params string[] args)
    {
        using var game = Start(args);
        var output = game._process.StandardOutput.ReadToEndAsync();
        var errors = game._process.StandardError.ReadToEndAsync();
        game._process.WaitForExit();
        return (game._process.ExitCode, output.Result, errors.Result);
    }

    public Process Process => _process;

    public static JsonElement Report(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement;

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
