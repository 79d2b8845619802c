namespace Ostrune.Engine;

/// <summary>Crash reports that only go to the journal.</summary>
public sealed class OfflineCrashReports(ServiceJournal journal) : ICrashReports
{
    private const string Service = "crashes";

    private string? _lastText;

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        journal.Append(Service, "check_dependencies");
        done(DependencyStatus.Available);
    }

    public void Log(string text)
    {
        // A fault in a frame hook comes back sixty times a second, and would push everything else out of the journal.
        if (text == _lastText) return;

        _lastText = text;
        journal.Append(Service, "log", new EventParameter("text", text));
    }
}
