/*
 * Kills the game again and again while it plays and checks that the profile writes it had
 * announced are in the SQLite file. Each round starts the game on the same folder, gathers its
 * output until the kill, folds the announced writes into the expected values and compares these
 * with the database. The expected values live through all the rounds, so the loss of an older
 * write is noticed too.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quillmoor.Desktop.Tests.Autoplay;
using Xunit.Abstractions;

namespace Quillmoor.Desktop.Tests.Faults;

public class ProfileKillTests(ITestOutputHelper log)
{
    private const string Saved = "saved ";

    // The game prints each profile write once SQLite has committed it; the test kills it at a random moment,
    // then every printed write must be in the file and the file must pass its integrity check. The one write
    // in flight at the kill may be in the file without having been printed.
    [Fact]
    public async Task KilledAtRandomMomentsTheProfileKeepsEveryAcknowledgedWrite()
    {
        int kills = LongRuns.Pick(12, 50);
        // A fixed seed repeats the delays, but what the game is doing when a delay ends still
        // varies with the machine.
        var random = new Random(20261223);
        using var dir = new ScratchFolder();
        var expected = new Dictionary<string, string?>();
        int acknowledged = 0;
        for (int i = 0; i < kills; i++)
        {
            var lines = new List<string>();
            using (var game = GameProcess.Start("--headless", "--autoplay", "--scene", "Menu", "--seconds", "3600",
                       "--seed", i.ToString(CultureInfo.InvariantCulture), "--profile-dir", dir.Path, "--journal-writes"))
            {
                // The output is read while the game runs, because a full pipe would block the game
                // at its next print.
                var reading = Task.Run(() =>
                {
                    for (string? line; (line = game.Process.StandardOutput.ReadLine()) is not null;)
                        lock (lines) lines.Add(line);
                });
                // Drained for the same reason; the text is not used.
                _ = game.Process.StandardError.ReadToEndAsync();
                await Task.Delay(random.Next(300, 4000));
                game.Process.Kill();
                await game.Process.WaitForExitAsync();
                // ReadLine gives null only when the pipe is closed and empty, so this wait brings
                // in lines printed just before the kill.
                await reading;
            }
            foreach (var line in lines.Where(l => l.StartsWith(Saved, StringComparison.Ordinal)))
            {
                // The first equals sign ends the key, so a value may contain more: "saved a=b=c"
                // gives key a and value b=c.
                int eq = line.IndexOf('=');
                expected[line[Saved.Length..eq]] = line[(eq + 1)..];
                acknowledged++;
            }

            var stored = ReadProfile(Path.Combine(dir.Path, "profile.db"), out string integrity);
            Assert.Equal("ok", integrity);
            // A null expected value marks a key the file did not have, so such a key matches by
            // being absent.
            var differing = expected.Where(e => !(stored.TryGetValue(e.Key, out var v) ? v == e.Value : e.Value is null)).ToList();
            Assert.True(differing.Count <= 1, $"kill {i}: {string.Join(", ", differing.Select(d => $"{d.Key} acknowledged {d.Value}, stored {stored.GetValueOrDefault(d.Key)}"))}");
            // The one write in flight is taken over as stored, or the next round would count the
            // same difference again.
            foreach (var (key, _) in differing) expected[key] = stored.GetValueOrDefault(key);
        }
        log.WriteLine($"{kills} kills, {acknowledged} acknowledged writes, all found");
    }

    private static Dictionary<string, string?> ReadProfile(string path, out string integrity)
    {
        // Without pooling, disposing the connection really closes the file before the next game
        // opens it.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        c.Open();
        using (var check = c.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check;";
            integrity = (string)check.ExecuteScalar()!;
        }
        var values = new Dictionary<string, string?>();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT key, type, value FROM prefs;";
        using var r = cmd.ExecuteReader();
        // Numbers become culture-free text, to compare with the values the game prints.
        while (r.Read())
            values[r.GetString(0)] = r.GetString(1) switch
            {
                "int" => r.GetInt64(2).ToString(CultureInfo.InvariantCulture),
                "float" => r.GetDouble(2).ToString("R", CultureInfo.InvariantCulture),
                _ => r.IsDBNull(2) ? "" : r.GetString(2),
            };
        return values;
    }
}
