namespace Ostrune.Playtest;

/// <summary>One minigame's share of the verb "minigames". Any class that implements it is found by itself.</summary>
internal interface IMinigameTrial
{
    /// <summary>Plays every stage or layout once, by pointer alone.</summary>
    IEnumerable<MatchRecord> Play(int seed);
}
