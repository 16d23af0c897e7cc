using Microsoft.Data.Sqlite;

namespace Quillmoor.Engine;

/// <summary>Opens the player's profile in a folder, moving a damaged one aside and falling back to memory when the folder cannot be written.</summary>
public static class ProfileStore
{
    public const string FileName = "profile.db";

    /// <summary>The user's data folder for the game: $XDG_DATA_HOME/quillmoor or the platform's equivalent.</summary>
    public static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) ? xdg : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root)) root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(root, "quillmoor");
    }

    /// <summary>The opened store, and a line for the player when something went wrong (else null).</summary>
    public static (IPrefsStore Store, string? Message) Open(string folder, DateTime now)
    {
        string path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (new MemoryPrefsStore(), $"Progress will not be saved: the profile folder {folder} cannot be written ({e.Message}).");
        }

        try
        {
            return (new SqlitePrefsStore(path), null);
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            string aside = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss");
            try
            {
                MoveAside(path, aside);
                return (new SqlitePrefsStore(path), $"The profile {path} was damaged; it was moved to {aside} and a fresh profile was started.");
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException or SqliteException)
            {
                return (new MemoryPrefsStore(), $"Progress will not be saved: the damaged profile {path} could not be replaced ({again.Message}).");
            }
        }
        catch (SqliteException e)
        {
            return (new MemoryPrefsStore(), $"Progress will not be saved: the profile {path} cannot be opened ({e.Message}).");
        }
    }

    private static bool IsDamage(SqliteException e) =>
        e.SqliteErrorCode is 1 /* SQLITE_ERROR: a table of another shape */ or 11 /* SQLITE_CORRUPT */ or 26 /* SQLITE_NOTADB */;

    private static void MoveAside(string path, string aside)
    {
        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
    }
}
