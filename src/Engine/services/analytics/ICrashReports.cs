namespace Ostrune.Engine;

/// <summary>A service that collects what went wrong.</summary>
public interface ICrashReports
{
    /// <summary>The answer may come on any thread, or never.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void Log(string text);
}
