namespace Ostrune.Playtest;

/// <summary>How one stage went for the campaign bot.</summary>
/// <param name="Seconds">The length of the last try.</param>
/// <param name="Life">The share of life left after it.</param>
public sealed record StageRecord(int Stage, bool Won, int Tries, float Seconds, float Life, int Earned, int Spent)
{
    public int Deaths => Won ? Tries - 1 : Tries;

    public override string ToString() =>
        $"stage {Stage,3}  {(Won ? "won " : "LOST")}  tries {Tries}  {Seconds,3:0} s  life {Life,4:0%}"
        + $"  earned {Earned,4}  spent {Spent,4}";
}
