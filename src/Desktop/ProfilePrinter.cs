using System.Text.Json;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>--inspect-profile: prints the profile as JSON and exits, without starting the game.</summary>
public static class ProfilePrinter
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The exit status: 0 when printed, 1 when the profile could not be read as it is.</summary>
    public static int Run(string folder, TextWriter output, TextWriter errors)
    {
        var (store, message) = ProfileStore.Open(folder, DateTime.Now);
        using var world = new World(new ContentRegistry(), store);
        if (message is not null)
        {
            errors.WriteLine("quillmoor: " + message);
            return 1;
        }
        output.WriteLine(ProfileSnapshot.Read().ToJsonString(Indented));
        return 0;
    }
}
