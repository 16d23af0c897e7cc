namespace Quillmoor.Engine;

/// <summary>Developer trace lines to the current world's debug log.</summary>
public static class Log
{
    public static void Info(string line) => World.Current.Log.Write(line);
    public static void Warning(string line) => World.Current.Log.Write("warning: " + line);
    public static void Error(string line) => World.Current.Log.Write("error: " + line);
}
