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
}
