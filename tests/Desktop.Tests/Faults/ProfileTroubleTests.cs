using Quillmoor.Desktop.Tests.Autoplay;

namespace Quillmoor.Desktop.Tests.Faults;

public class ProfileTroubleTests
{
    // Whatever is wrong with the profile, the player is told plainly and the bot still plays the story mode.
    [Theory]
    [InlineData("damaged", "was damaged; it was moved to")]
    [InlineData("read-only", "Progress will not be saved")]
    [InlineData("missing", "")]
    public void ATroubledProfileIsExplainedAndTheGameStillPlays(string trouble, string says)
    {
        using var dir = new ScratchFolder();
        string profile = dir["profile"];
        switch (trouble)
        {
            case "damaged":
                Directory.CreateDirectory(profile);
                File.WriteAllText(Path.Combine(profile, "profile.db"), "this is not a database, it is a shopping list");
                break;
            case "read-only":
                profile = ReadOnlyFolder(dir);
                break;
            case "missing":
                profile = Path.Combine(dir.Path, "not", "there", "yet");
                break;
        }

        var (status, _, errors) = GameProcess.Run("--headless", "--autoplay", "--scene", "Menu", "--seconds", "150", "--seed", "2",
            "--profile-dir", profile, "--report", dir["report.json"]);

        Assert.True(status == 0, errors);
        Assert.Contains(says, errors);
        var r = GameProcess.Report(dir["report.json"]);
        Assert.Equal(0, r.GetProperty("errors").GetInt32());
        Assert.True(r.GetProperty("missionsCompleted").GetInt32() >= 1, r.ToString());
        if (trouble == "damaged") Assert.Single(Directory.GetFiles(profile, "profile.db.damaged-*"));
        if (trouble == "missing") Assert.True(File.Exists(Path.Combine(profile, "profile.db")));
    }

    // A folder the game may not write to. Permissions do not hold back the superuser, so there a file
    // standing where the folder's parent should be makes the folder just as unwritable.
    private static string ReadOnlyFolder(ScratchFolder dir)
    {
        string folder = dir["locked"];
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
        }
        catch (UnauthorizedAccessException)
        {
            return folder;
        }
        File.Delete(Path.Combine(folder, "probe"));
        File.WriteAllText(dir["blocker"], "");
        return Path.Combine(dir["blocker"], "profile");
    }
}
