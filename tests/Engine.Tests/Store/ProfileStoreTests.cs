/*
 * Checks the key-value store for player progress: typed values, the SQLite file behind it, and
 * what opening does when the file or folder is unusable. Tests reach the file store through
 * ProfileStore.Open, which gives a store and, when something went wrong, a message to show. They
 * share a temporary folder path that Dispose deletes, and a store is closed before its file is
 * opened again or inspected.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Store;

public sealed class ProfileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own folder name and
    /// tests cannot meet in one file. Nothing creates the folder here; opening the store does.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmoor-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections keep the database file open after they are closed, and on Windows an
        // open file would make the delete below fail.
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private IPrefsStore OpenFile() => ProfileStore.Open(_dir, DateTime.Now).Store;

    [Fact]
    public void Values_round_trip_with_their_types_and_defaults()
    {
        // The same checks run on both stores, so the memory one can stand in for the file without
        // callers noticing.
        foreach (var store in new IPrefsStore[] { new MemoryPrefsStore(), OpenFile() })
        {
            using (store)
            {
                Assert.Equal(7, store.GetInt("MISSING", 7));
                Assert.Equal(0.5f, store.GetFloat("MISSING", 0.5f));
                Assert.Equal("none", store.GetString("MISSING", "none"));

                store.SetInt("COINS", -42);
                store.SetFloat("XP", 0.125f);
                store.SetString("NAME", "Zoë's town");
                Assert.Equal(-42, store.GetInt("COINS"));
                Assert.Equal(0.125f, store.GetFloat("XP"));
                Assert.Equal("Zoë's town", store.GetString("NAME"));

                // A key read as another type reads as the default; a new type replaces the old.
                Assert.Equal(3, store.GetInt("XP", 3));
                store.SetString("COINS", "many");
                Assert.Equal(9, store.GetInt("COINS", 9));
                store.DeleteKey("NAME");
                Assert.False(store.HasKey("NAME"));
            }
        }
    }

    [Fact]
    public void File_keeps_values_across_opens_in_the_documented_table()
    {
        using (var store = OpenFile())
        {
            store.SetInt("LEVEL", 3);
            store.SetFloat("XP", 0.75f);
            store.SetString("TOWN", "Quillmoor");
        }
        using (var again = OpenFile())
        {
            Assert.Equal(3, again.GetInt("LEVEL"));
            Assert.Equal(0.75f, again.GetFloat("XP"));
            Assert.Equal("Quillmoor", again.GetString("TOWN"));
        }
        // Reading with plain SQL, past the store's own code, pins the table and column names that
        // existing files rely on. Pooling is off so that the file is released when the connection
        // is disposed.
        using var db = new SqliteConnection($"Data Source={Path.Combine(_dir, ProfileStore.FileName)};Pooling=False");
        db.Open();
        using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT type, value FROM prefs WHERE key = 'LEVEL'";
        using var r = cmd.ExecuteReader();
        Assert.True(r.Read());
        Assert.Equal("int", r.GetString(0));
        Assert.Equal(3L, r.GetInt64(1));
    }

    [Fact]
    public void Damaged_file_is_moved_aside_and_a_fresh_store_opens()
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, ProfileStore.FileName);
        File.WriteAllText(path, "this is not a database, just some bytes that were left here");

        // A fixed time makes the name of the moved file predictable: the suffix is year, month and
        // day, then hours, minutes and seconds.
        var (store, message) = ProfileStore.Open(_dir, new DateTime(2026, 12, 23, 10, 0, 0));
        using (store)
        {
            Assert.IsType<SqlitePrefsStore>(store);
            Assert.NotNull(message);
            Assert.Contains("damaged", message);
            store.SetInt("COINS", 5);
            Assert.Equal(5, store.GetInt("COINS"));
        }
        var aside = Path.Combine(_dir, ProfileStore.FileName + ".damaged-20261223-100000");
        Assert.True(File.Exists(aside));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));
    }

    [Fact]
    public void Folder_that_cannot_be_made_gives_a_memory_store_and_says_progress_is_not_saved()
    {
        Directory.CreateDirectory(_dir);
        // A plain file standing where a parent folder is needed makes creating the folder fail
        // whatever rights the test runs with.
        var blocker = Path.Combine(_dir, "file");
        File.WriteAllText(blocker, "");
        var (store, message) = ProfileStore.Open(Path.Combine(blocker, "quillmoor"), DateTime.Now);
        using (store)
        {
            Assert.IsNotType<SqlitePrefsStore>(store);
            Assert.Contains("will not be saved", message);
            store.SetInt("COINS", 1);
            Assert.Equal(1, store.GetInt("COINS"));
        }
    }

    [Fact]
    public async Task Write_survives_the_writer_being_killed()
    {
        // The child process runs this same test assembly, whose Program writes the values into the
        // folder it is given, prints a line and waits.
        var testAssembly = typeof(Program).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(testAssembly);
        start.ArgumentList.Add(Program.WriteThenWait);
        start.ArgumentList.Add(_dir);
        using var child = Process.Start(start)!;
        try
        {
            // Waiting for the line proves the writes had returned before the kill; the time limit
            // keeps a stuck child from hanging the run.
            var line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.Equal("written", line);
        }
        finally
        {
            child.Kill(); // SIGKILL on Linux: no chance to close the database
            // Kill only asks for the end, so the wait makes sure the child has let go of the file
            // before it is reopened.
            await child.WaitForExitAsync();
        }

        using var store = OpenFile();
        Assert.Equal(1234, store.GetInt("COINS"));
        Assert.Equal(0.75f, store.GetFloat("XP"));
        Assert.Equal("child", store.GetString("NAME"));
    }
}
