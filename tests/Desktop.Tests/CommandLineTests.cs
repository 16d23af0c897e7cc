namespace Quillmoor.Desktop.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--autoplay --monkey --headless", "choose one")]
    [InlineData("--monkey", "--monkey needs --headless")]
    [InlineData("--record run.rec", "--record needs --headless")]
    [InlineData("--replay run.rec --seed 3", "from the recording")]
    [InlineData("--replay run.rec --autoplay", "from the recording")]
    [InlineData("--record", "--record needs a value")]
    public void ControlsThatCannotGoTogetherAreRefused(string args, string says)
    {
        var (options, error) = CommandLine.Parse(args.Split(' '));
        Assert.Null(options);
        Assert.Contains(says, error);
    }

    [Fact]
    public void AReplayTakesAReportAndAProfileFolder()
    {
        var (options, error) = CommandLine.Parse("--replay run.rec --report r.json --profile-dir p".Split(' '));
        Assert.Null(error);
        Assert.Equal("run.rec", options!.ReplayFile);
    }
}
