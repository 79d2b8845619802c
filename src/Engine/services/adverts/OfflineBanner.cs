namespace Ostrune.Engine;

/// <summary>The banner of the offline network. It keeps a banner's states but takes no room on the screen.</summary>
public sealed class OfflineBanner : IBannerAds
{
    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Presented;

    public event Action? Dismissed;

    public event Action? Clicked;

    /// <summary>Whether a load succeeds.</summary>
    public bool InStock { get; set; } = true;

    public bool IsLoaded { get; private set; }

    public bool IsDisplayed { get; private set; }

    public bool IsAtTop { get; private set; }

    public void Load(bool atTop)
    {
        IsAtTop = atTop;
        Runtime.Current.Post(FinishLoading);
    }

    public void Display()
    {
        if (!IsLoaded || IsDisplayed) return;

        IsDisplayed = true;
        Runtime.Current.Post(() => Presented?.Invoke());
    }

    public void Hide()
    {
        if (!IsDisplayed) return;

        IsDisplayed = false;
        Runtime.Current.Post(() => Dismissed?.Invoke());
    }

    public void Destroy() => IsLoaded = false;

    /// <summary>Acts as if the player had followed the advert's link.</summary>
    public void Click() => Clicked?.Invoke();

    private void FinishLoading()
    {
        IsLoaded = InStock;
        if (IsLoaded) Loaded?.Invoke();
        else LoadFailed?.Invoke(OfflineAdNetwork.NoFill);
    }
}
