namespace Ostrune.Engine;

/// <summary>What a host tells a new <see cref="Runtime"/>.</summary>
public sealed record RuntimeOptions
{
    public Catalogue Catalogue { get; init; } = new();

    /// <summary>The folder that holds the saves; a run that stores nothing needs none.</summary>
    public string? DataPath { get; init; }

    public int Seed { get; init; }

    /// <summary>The machine's calendar. Without one, the date starts at <see cref="StartDate"/> and follows the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTimeOffset StartDate { get; init; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);
}
