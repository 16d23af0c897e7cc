namespace Quillmoor.Desktop.Tests.Faults;

/// <summary>
/// The fault and endurance tests run short in every test run; with QUILLMOOR_LONG_TESTS=1 set they run at
/// the full length the closing figures are given for.
/// </summary>
public static class LongRuns
{
    public static bool Wanted => Environment.GetEnvironmentVariable("QUILLMOOR_LONG_TESTS") == "1";

    public static int Pick(int usual, int full) => Wanted ? full : usual;
}
