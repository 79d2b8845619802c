namespace Ostrune.Playtest;

/// <summary>One minigame's share of the verb "minigames". Any class that implements it is found by itself.</summary>
internal interface IMinigameTrial
{
    /// <summary>
    /// Plays every stage or layout by pointer alone: once for the exact bot, and up to three times for a person, who may
    /// lose before it wins.
    /// </summary>
    IEnumerable<MatchRecord> Play(int seed, Manner? person);
}
