namespace Ostrune.Content;

/// <summary>Plays the logo while the game starts.</summary>
internal sealed class LogoAnimation : Component;
