namespace Ostrune.Engine;

/// <summary>One log line. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsError => Kind >= LogKind.Error;

    /// <summary>The line without its stack trace, as a player's log shows it.</summary>
    public string Headline => $"{Kind}: {Message}";

    public override string ToString() => $"{Headline}\n{StackTrace}".TrimEnd();
}
