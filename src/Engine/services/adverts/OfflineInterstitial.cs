/*
 * Plays out an interstitial's life without a network. Load and Show only post their work to the
 * runtime, so their events come later, and the advert itself is played by the screen the game
 * lists, which reports the closing.
 */
namespace Ostrune.Engine;

/// <summary>The interstitials of the offline network.</summary>
public sealed class OfflineInterstitial(OfflineAdNetwork network) : IInterstitialAds
{
    public event Action? Ready;

    public event Action<AdError>? LoadFailed;

    public event Action? Opened;

    public event Action? Shown;

    public event Action<AdError>? ShowFailed;

    public event Action? Clicked;

    public event Action? Closed;

    /// <summary>Whether a load succeeds.</summary>
    public bool InStock { get; set; } = true;

    public bool IsReady { get; private set; }

    public void Load() => Runtime.Current.Post(FinishLoading);

    public void Show()
    {
        // The choice is made before the flag is cleared, so one load pays for one showing: a
        // second Show without a new Load ends in ShowFailed.
        Runtime.Current.Post(IsReady ? Open : () => ShowFailed?.Invoke(OfflineAdNetwork.NoFill));
        IsReady = false;
    }

    /// <summary>Acts as if the player had followed the advert's link.</summary>
    public void Click() => Clicked?.Invoke();

    private void FinishLoading()
    {
        IsReady = InStock;
        if (IsReady) Ready?.Invoke();
        else LoadFailed?.Invoke(OfflineAdNetwork.NoFill);
    }

    private void Open()
    {
        Opened?.Invoke();
        network.CountImpression("interstitial");
        Shown?.Invoke();
        OfflineAdNetwork.Screen.Play(watched: () => { }, closed: () => Closed?.Invoke());
    }
}
