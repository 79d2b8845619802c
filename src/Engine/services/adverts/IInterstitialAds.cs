namespace Ostrune.Engine;

/// <summary>Full-screen adverts between two screens of the game.</summary>
public interface IInterstitialAds
{
    event Action Ready;

    event Action<AdError> LoadFailed;

    event Action Opened;

    event Action Shown;

    event Action<AdError> ShowFailed;

    event Action Clicked;

    event Action Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
