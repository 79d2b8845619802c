namespace Ostrune.Playtest;

/// <summary>How one stage went for the campaign bot.</summary>
/// <param name="Seconds">The length of the last try.</param>
/// <param name="Life">The share of life left after it.</param>
/// <param name="FromBehind">Enemies felled, over all tries, before they knew of the hero; the rest fell in a fight.</param>
public sealed record StageRecord(int Stage, bool Won, int Tries, float Seconds, float Life, int Earned, int Spent)
{
    public int FromBehind { get; init; }
    public int FromTheFront { get; init; }

    public int Deaths => Won ? Tries - 1 : Tries;

    public override string ToString() =>
        $"stage {Stage,3}  {(Won ? "won " : "LOST")}  tries {Tries}  {Seconds,3:0} s  life {Life,4:0%}"
        + $"  earned {Earned,4}  spent {Spent,4}  kills {FromBehind,2} behind {FromTheFront,2} front";
}
