/*
 * Starts one rewarded video and takes two pictures of it, about 1.8 and 3.3 seconds in, since the
 * two runs add up.
 */
using QuorvexAssets.Common;

namespace Ostrune.Playtest;

/// <summary>The card that plays as a rewarded video.</summary>
internal sealed class VideoStop : ITourStop
{
    public void Visit(Studio studio)
    {
        GameDriver game = studio.Start();
        RewardVideoHelper.ShowRewardedVideo(RewardVideoHelper.EPlacement.shop_get_coin_ad, null);
        game.Run(1.8f);
        studio.Snap("video-playing");
        game.Run(1.5f);
        studio.Snap("video-watched");
    }
}
