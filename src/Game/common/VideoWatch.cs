using QuorvexAssets.Common;

namespace Ostrune.Common;

/// <summary>One rewarded video, shown behind the input-blocking overlay, for a routine to wait on.</summary>
public sealed class VideoWatch
{
    private bool _isOver;

    public VideoWatch(RewardVideoHelper.EPlacement placement)
    {
        Loading.ShowPartOfScreen(true);
        RewardVideoHelper.ShowRewardedVideo(placement, earned =>
        {
            Loading.HidePartOfScreen();
            (_isOver, Earned) = (true, earned);
        });
    }

    public bool Earned { get; private set; }

    public Wait UntilOver() => Wait.Until(() => _isOver);
}
