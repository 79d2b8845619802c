using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.UI;
using Quorvex.Statics;

namespace Ostrune.Assassin;

public sealed partial class UIManager
{
    internal Node _panelComplete = null!;
    internal CanvasGroup _panelCompleteGroup = null!;
    internal Label _completeLevel = null!;
    internal Roulette _completeRoulette = null!;
    internal Button _btnCollect_Ads = null!;
    internal Label _labelCollect_Ads = null!;
    internal Label _txtCollect_Ads = null!;
    internal Button _btnCollect = null!;
    internal Label _txtCollect = null!;
    internal PlayerStatue _completeStatue = null!;

    private Routine? _roulette;

    public void ShowComplete(int level, int reward)
    {
        _completeLevel.Text = LevelCaption(level);
        if (_hero is not null) _completeStatue.HoldLike(_hero);
        _txtCollect.Text = Amount(withVideo: false, reward);
        _panelGamePlay.Node.Hide();
        _panelComplete.Show();
        _coinHud.Node.Show();
        _completeRoulette.IsPlaying = true;
        _roulette?.Stop();
        _roulette = Run(ShowMultipliedReward(reward));
    }

    public void StopRoulette() => _completeRoulette.IsPlaying = false;

    /// <summary>The multiplier at which the arrow stands. The coins will burst from the video button.</summary>
    public int UseRoulette()
    {
        BurstCoinsFrom(_txtCollect_Ads);
        return _completeRoulette.GetCurrentMultipleFactor();
    }

    /// <summary>Counts the pressed button's amount down to nothing while the panel fades.</summary>
    public void PlayCollect(bool isAds, int reward, float absorbLength)
    {
        StopRoulette();
        Run(CountDown(isAds, reward, absorbLength));
    }

    /// <summary>The coins of a button; the plain one says in the player's language that it takes them.</summary>
    private static string Amount(bool withVideo, float coins)
    {
        string amount = $"<sprite=0> {StringHelper.ConvertToMoneyString(coins)}";
        return withVideo ? amount : LocaleKey.ASSASSIN_COMPLETE_GET_AMOUNT.Locale(amount);
    }

    private void BurstCoinsFrom(Label amount) => _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(amount.Node.Position);

    private IEnumerator<Wait> ShowMultipliedReward(int reward)
    {
        for (int shown = 0; _completeRoulette.IsPlaying;)
        {
            int factor = _completeRoulette.GetCurrentMultipleFactor();
            if (factor != shown) _txtCollect_Ads.Text = Amount(withVideo: true, reward * factor);
            shown = factor;

            // The panel is still sliding in when it is shown, so the place of its button is taken as it goes.
            BurstCoinsFrom(_txtCollect);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CountDown(bool withVideo, int reward, float length)
    {
        Label text = withVideo ? _txtCollect_Ads : _txtCollect;
        text.Text = Amount(withVideo, reward);
        for (float elapsed = 0; elapsed < length;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            text.Text = Amount(withVideo, Maths.Lerp(reward, 0, elapsed / length));
            _panelCompleteGroup.Alpha = Maths.Lerp(1, 0, elapsed / length);
        }

        text.Text = Amount(withVideo, 0);
    }
}
