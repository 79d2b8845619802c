namespace Ostrune.Playtest;

/// <summary>How one match of a minigame went. <paramref name="Note"/> tells how close it was.</summary>
public sealed record MatchRecord(string Name, bool Won, string Note, IReadOnlyList<LogEntry> Errors);
