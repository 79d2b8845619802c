namespace Ostrune.Engine;

/// <summary>Whether the crash-report service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Disabled,
    Outdated,
}
