namespace Ostrune.Engine;

/// <summary>The log of one run: a filter and a hook. It keeps nothing itself.</summary>
public sealed class LogBook
{
    /// <summary>Lines less grave than this are dropped.</summary>
    public LogKind Threshold { get; set; } = LogKind.Info;

    public event Action<LogEntry>? Written;

    public void Write(LogKind kind, string message)
    {
        if (kind < Threshold) return;

        Written?.Invoke(new LogEntry(kind, message, kind >= LogKind.Error ? Environment.StackTrace : ""));
    }

    public void Write(Exception exception) =>
        Written?.Invoke(
            new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
