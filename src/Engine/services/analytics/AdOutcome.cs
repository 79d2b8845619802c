namespace Ostrune.Engine;

/// <summary>What became of an advert.</summary>
public enum AdOutcome
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}
