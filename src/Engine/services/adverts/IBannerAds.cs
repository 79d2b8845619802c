namespace Ostrune.Engine;

/// <summary>A standard strip of advert along one edge of the screen.</summary>
public interface IBannerAds
{
    event Action Loaded;

    event Action<AdError> LoadFailed;

    event Action Presented;

    event Action Dismissed;

    event Action Clicked;

    void Load(bool atTop);

    void Display();

    void Hide();

    void Destroy();
}
