using Ostrune.Common;
using Quorvex.Ads;
using Quorvex.Core;
using Quorvex.Statics;

namespace QuorvexAssets.Common;

/// <summary>The one call through which the game offers a reward for a video.</summary>
public static class RewardVideoHelper
{
    private const float TimeOut = 5;

    /// <summary>Where a video is offered. A member's name is what analytics is told.</summary>
    public enum EPlacement
    {
        none,
        shop_buy_weapon,
        shop_buy_costume,
        talent_buy_ability,
        talent_buy_skill,
        ingame_revive,
        ingame_reward_roulette,
        minigame_play,
        mission_watch_ad,
        shop_get_coin_ad,
    }

    /// <summary>Calls back exactly once, with true only when the reward was earned.</summary>
    public static void ShowRewardedVideo(EPlacement placement, Action<bool>? doneCallback)
    {
        AdManager.CancelInterstitial();
        Report(Ad_Action.start);
        AdManager.ShowRewardedVideo(Finish, placement.ToString(), waitUntilLoaded: true, TimeOut);

        void Finish(AdManager.Code answer)
        {
            bool earned = answer == AdManager.Code.REWARED;
            if (!earned && answer != AdManager.Code.CANCEL) ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());

            Report(earned ? Ad_Action.rewarded : Ad_Action.close);
            if (earned) User.IsRewardShown = true;
            doneCallback?.Invoke(earned);
        }

        void Report(Ad_Action action) => Analytics.EVENT_AdReward(action, placement.ToString(), isFirst: !User.IsRewardShown);
    }
}
