namespace Ostrune.Engine;

/// <summary>For fields that hold a routine which may never have been started.</summary>
public static class RoutineHandles
{
    public static bool Runs(this Routine? routine) => routine is { IsRunning: true };
}
