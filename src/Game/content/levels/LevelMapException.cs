namespace Quillmoor.Game.Content.Levels;

/// <summary>A level map that breaks its own rules, with where: the file, and the line and column counted from 1.</summary>
public sealed class LevelMapException : FormatException
{
    public LevelMapException(string file, int line, int column, string problem)
        : base($"{file}:{line}:{column}: {problem}")
    {
        File = file;
        Line = line;
        Column = column;
        Problem = problem;
    }

    public string File { get; }
    public int Line { get; }
    public int Column { get; }
    public string Problem { get; }
}
