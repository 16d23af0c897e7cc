/*
 * Checks which options CommandLine.Parse accepts together. It returns either options with a null
 * error or null options with a message, so the tests look at both halves of the pair.
 */
namespace Quillmoor.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void First_frame_asks_for_a_window_run_that_stops_after_its_first_frame()
    {
        var (options, error) = CommandLine.Parse(["--first-frame", "--profile-dir", "/tmp/p"]);

        Assert.Null(error);
        Assert.True(options!.FirstFrame);
        Assert.False(options.Headless);
    }

    [Fact]
    public void First_frame_without_a_window_is_refused()
    {
        var (options, error) = CommandLine.Parse(["--headless", "--first-frame"]);

        Assert.Null(options);
        Assert.Contains("--first-frame", error);
    }

    /// <summary>
    /// The last row ends at the option itself, so it fails for its missing value and not, like the
    /// other --record row, for the missing --headless.
    /// </summary>
    [Theory]
    [InlineData("--autoplay --monkey --headless", "choose one")]
    [InlineData("--monkey", "--monkey needs --headless")]
    [InlineData("--record run.rec", "--record needs --headless")]
    [InlineData("--replay run.rec --seed 3", "from the recording")]
    [InlineData("--replay run.rec --autoplay", "from the recording")]
    [InlineData("--record", "--record needs a value")]
    public void Controls_that_cannot_go_together_are_refused(string args, string says)
    {
        // Splitting at spaces does the shell's work, so no value in a row may contain one.
        var (options, error) = CommandLine.Parse(args.Split(' '));
        Assert.Null(options);
        Assert.Contains(says, error);
    }

    [Fact]
    public void A_replay_takes_a_report_and_a_profile_folder()
    {
        // These two say where files go, not how the game is played, so they do not clash with the
        // recording.
        var (options, error) = CommandLine.Parse("--replay run.rec --report r.json --profile-dir p".Split(' '));
        Assert.Null(error);
        Assert.Equal("run.rec", options!.ReplayFile);
    }
}
