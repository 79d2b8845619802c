namespace Ostrune.Content;

/// <summary>A mistake in a level file, and where it is. Lines and columns count from 1.</summary>
public sealed class LevelFormatException(string file, int line, int column, string problem)
    : FormatException($"{file}:{line}:{column}: {problem}");
