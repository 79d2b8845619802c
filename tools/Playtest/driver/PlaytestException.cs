namespace Ostrune.Playtest;

/// <summary>The game did not do what a test, a bot or the tour was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
