namespace Ostrune.Engine;

/// <summary>A service that follows how far players get, what they earn and which adverts they meet.</summary>
public interface IProgressionAnalytics
{
    void UseAppVersionAsBuild();

    void Initialise();

    void FollowImpressions(IAdNetwork network);

    void SetDimension(string value);

    void Progression(ProgressionStatus status, string name, string? step = null, int? score = null);

    void Design(string name);

    void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void Advert(
        AdOutcome outcome, AdKind kind, string network, string placement, NoAdReason? reason = null, float? seconds = null);

    void StartTimer(string key);

    void PauseTimer(string key);

    void ResumeTimer(string key);

    /// <summary>Ends a timer and gives the seconds it ran; 0 for one that was never started.</summary>
    float StopTimer(string key);
}
