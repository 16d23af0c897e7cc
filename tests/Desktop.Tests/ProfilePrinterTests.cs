/*
 * Runs ProfilePrinter.Run on a temporary profile folder and checks the status it returns, the JSON
 * it writes to one writer and the messages it writes to the other. Each test first brings the
 * folder into a state (untouched, filled through a World, or holding a broken file) and then calls
 * Inspect. xUnit makes a new instance for each test, so each has its own folder, which Dispose
 * deletes with whatever was put in it.
 */
using System.Text.Json.Nodes;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop.Tests;

public sealed class ProfilePrinterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoor-inspect-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private (int Status, string Output, string Errors) Inspect()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int status = ProfilePrinter.Run(_folder, output, errors);
        return (status, output.ToString(), errors.ToString());
    }

    [Fact]
    public void A_fresh_profile_reads_as_the_starting_progress_and_default_settings()
    {
        var (status, output, errors) = Inspect();

        Assert.Equal(0, status);
        Assert.Empty(errors);
        var json = JsonNode.Parse(output)!;
        Assert.Equal(0, (int)json["coins"]!);
        Assert.Equal(1, (int)json["levelUnlocked"]!);
        Assert.Empty(json["purchases"]!["weapons"]!.AsArray());
        Assert.Equal(-1, (int)json["journey"]!["currentPoint"]!);
        Assert.Equal(60f, (float)json["settings"]!["SETTINGS_FIELD_OF_VIEW"]!);
        Assert.True((bool)json["settings"]!["SETTINGS_VSYNC"]!);
    }

    [Fact]
    public void A_played_profile_shows_its_progress_purchases_conditions_journey_and_settings()
    {
        // GameModel and GameSettings are static, so their values are set while a world over this
        // folder's store is alive. The block ends before Inspect runs, so the printer opens the
        // folder only after the world is disposed.
        using (var world = new World(new ContentRegistry(), new SqlitePrefsStore(Path.Combine(_folder, ProfileStore.FileName))))
        {
            GameModel.Coins = 340;
            GameModel.Mission = 4;
            GameModel.SetWeaponPurchased(WeaponTypes.Ak47);
            GameModel.SetGunCondition(WeaponTypes.Ak47, 0.25f);
            GameModel.SetArmorPurchased(ArmorTypes.ArmorB);
            GameModel.LocationName = "Ashford";
            GameSettings.ReduceFlashes.Value = true;
        }

        var json = JsonNode.Parse(Inspect().Output)!;

        Assert.Equal(340, (int)json["coins"]!);
        Assert.Equal(4, (int)json["mission"]!);
        Assert.Equal(["Ak47"], json["purchases"]!["weapons"]!.AsArray().Select(n => (string)n!));
        Assert.Equal(0.25f, (float)json["conditions"]!["guns"]!["Ak47"]!);
        Assert.Equal(["ArmorB"], json["purchases"]!["armor"]!.AsArray().Select(n => (string)n!));
        Assert.Equal("Ashford", (string)json["journey"]!["location"]!);
        Assert.True((bool)json["settings"]!["SETTINGS_REDUCE_FLASHES"]!);
    }

    [Fact]
    public void A_damaged_profile_gives_a_clear_message_and_status_1_and_is_kept_aside()
    {
        // SQLite recognises a database by the header at its start, which this text lacks.
        File.WriteAllText(Path.Combine(_folder, ProfileStore.FileName), "not a database at all, just some words that go on");

        var (status, output, errors) = Inspect();

        Assert.Equal(1, status);
        Assert.Empty(output);
        Assert.Contains("was damaged", errors);
        // The pattern allows any suffix after ".damaged-", but there must be exactly one such
        // copy.
        Assert.Single(Directory.GetFiles(_folder, ProfileStore.FileName + ".damaged-*"));
    }
}
