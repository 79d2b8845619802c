/*
 * Shows the reward for a won minigame and pays it on the button's press. Init must come first,
 * since it fixes the id and amount that Collect later uses.
 */
using Ostrune.Common;
using Ostrune.Minigame.UIScene;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Minigame.Result;

/// <summary>Pays a won minigame's reward and raises its level.</summary>
public sealed class SuccessView : SuccessView_Base
{
    private const float CoinFlightSeconds = 1;

    private bool _lockedButtons;
    private int _minigameId = -1;
    private int _rewardCoin;

    public Vector3 BtnGetRewardPosition => BTN_GetReward.Node.Position;

    public void Init(int minigameId)
    {
        // An unknown id leaves the amount at 0, so a press pays nothing.
        if (DataBase.Get<MinigameData>(minigameId) is null) return;

        _minigameId = minigameId;
        // Read before the level rises: at level 1 it is the first prize, which would be lost if
        // asked for after LevelUpMinigame.
        _rewardCoin = MinigameCacheManager.Instance.GetRewardCoin(minigameId);
        LBL_RewardValue.Text = StringHelper.ConvertToMoneyString(_rewardCoin, showSign: false);
        Layout.Rebuild(RTF_ValueAlign.Node);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_GetReward) return;

        // Never unlocked again, so the reward is paid once.
        _lockedButtons = true;
        Run(Collect());
    }

    private IEnumerator<Wait> Collect()
    {
        // The reward and the level it raises land as one.
        using (FileSaveUtil.Together())
        {
            User.Coin += _rewardCoin;
            User.Save();
            MinigameCacheManager.Instance.LevelUpMinigame(_minigameId);
        }

        yield return Wait.Seconds(CoinFlightSeconds);

        Loading.ShowFullOfScreen(MinigameCacheManager.FadeSeconds, MinigameCacheManager.Instance.GotoNextScene);
    }
}
