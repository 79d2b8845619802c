namespace Ostrune.Desktop;

/// <summary>Something keeps the game from starting. The message is one sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
