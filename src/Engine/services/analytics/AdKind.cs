namespace Ostrune.Engine;

/// <summary>The form of an advert.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}
