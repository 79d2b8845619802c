namespace Ostrune.Playtest;

/// <summary>How one stage of a minigame went, over its tries. <paramref name="Note"/> tells how close the last was.</summary>
public sealed record MatchRecord(string Name, bool Won, string Note, IReadOnlyList<LogEntry> Errors)
{
    public int Tries { get; init; } = 1;

    public int Losses => Won ? Tries - 1 : Tries;
}
