namespace Ostrune.Playtest;

/// <summary>Someone who plays the level that is open, by pointer alone.</summary>
public interface ILevelPlayer
{
    /// <summary>Plays until the result or the game-over panel is up.</summary>
    /// <param name="stopWhen">Ends the play early, as <see cref="LevelBot.Outcome.Stalled"/>.</param>
    LevelBot.Outcome Play(Func<bool>? stopWhen = null);
}
