namespace Ostrune.Content;

/// <summary>How one run of the game differs from another.</summary>
public sealed record GameOptions
{
    /// <summary>The game's own data folder. It must exist.</summary>
    public string? DataPath { get; init; }

    /// <summary>The language to switch to; none keeps the stored one.</summary>
    public Language? Language { get; init; }

    /// <summary>Runs the developer build configuration.</summary>
    public bool Dev { get; init; }

    /// <summary>Where a developer build reports errors; nowhere without it.</summary>
    public ErrorReportTarget? ErrorReports { get; init; }

    public int Seed { get; init; }

    /// <summary>The machine's calendar; without one the date follows the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    /// <summary>Adds to the game's content or replaces some of it.</summary>
    public Action<Catalogue>? ChangeContent { get; init; }

    /// <summary>Called with the new runtime before the boot scene wakes: the moment to set services and hear the log.</summary>
    public Action<Runtime>? BeforeBoot { get; init; }
}
