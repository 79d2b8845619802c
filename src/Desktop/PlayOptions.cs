namespace Ostrune.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record PlayOptions(string? DataDir, Language? Language, bool Dev);
