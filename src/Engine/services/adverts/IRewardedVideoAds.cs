namespace Ostrune.Engine;

/// <summary>Videos that pay a reward when watched to the end.</summary>
public interface IRewardedVideoAds
{
    event Action<bool> AvailabilityChanged;

    event Action Opened;

    event Action Started;

    event Action Ended;

    /// <summary>Carries the reward's name and amount.</summary>
    event Action<string, int> Rewarded;

    event Action Clicked;

    event Action Closed;

    event Action<AdError> ShowFailed;

    bool IsAvailable { get; }

    void Show();
}
