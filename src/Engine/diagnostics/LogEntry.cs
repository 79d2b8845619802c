namespace Ostrune.Engine;

/// <summary>One log line. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsError => Kind >= LogKind.Error;

    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
