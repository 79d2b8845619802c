namespace Ostrune.Engine;

/// <summary>The rewarded videos of the offline network, with switches for the ways a real one lets a player down.</summary>
public sealed class OfflineRewardedVideo(OfflineAdNetwork network) : IRewardedVideoAds
{
    private bool _isPlaying;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action? Started;

    public event Action? Ended;

    public event Action<string, int>? Rewarded;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    /// <summary>Whether there are videos to be had.</summary>
    public bool InStock
    {
        get;
        set
        {
            field = value;
            AvailabilityChanged?.Invoke(IsAvailable);
        }
    } = true;

    /// <summary>When set, showing fails with this error.</summary>
    public AdError? Failure { get; set; }

    public bool IsAvailable => InStock && !_isPlaying;

    public void Show()
    {
        if ((IsAvailable ? Failure : OfflineAdNetwork.NoFill) is { } error)
        {
            Runtime.Current.Post(() => ShowFailed?.Invoke(error));
            return;
        }

        SetPlaying(true);
        Runtime.Current.Post(Open);
    }

    /// <summary>Acts as if the player had followed the advert's link.</summary>
    public void Click() => Clicked?.Invoke();

    private void Open()
    {
        Opened?.Invoke();
        network.CountImpression("rewarded_video");
        Started?.Invoke();
        OfflineAdNetwork.Screen.Play(Reward, Close);
    }

    private void Reward()
    {
        Ended?.Invoke();
        Rewarded?.Invoke("reward", 1);
    }

    private void Close()
    {
        Closed?.Invoke();
        SetPlaying(false);
    }

    private void SetPlaying(bool playing)
    {
        _isPlaying = playing;
        AvailabilityChanged?.Invoke(IsAvailable);
    }
}
