namespace Ostrune.Engine;

/// <summary>How grave a log line is, in rising order.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
