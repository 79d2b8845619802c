/*
 * Keeps one coin tally per run, held by the instance that claims the PerRun slot in OnCreate and
 * gives it up in OnDestroy. The static members reach it through Instance; without one the total
 * reads 0 and additions are dropped.
 */
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>The coins picked up in the running level, and the counter that floats over the hero.</summary>
public sealed class PanelRewardCoin : BehaviourBase
{
    internal ClipPlayer? _anim;
    internal Label? _text;

    private int _totalRewardCoin;

    public static int TotalRewardCoin => Instance?._totalRewardCoin ?? 0;

    private static PanelRewardCoin? Instance => PerRun<PanelRewardCoin>.Value;

    public static void AddCoin(int coin)
    {
        if (Instance is not { } tally) return;

        tally._totalRewardCoin += coin;
        tally._text?.Text = StringHelper.ConvertToMoneyString(tally._totalRewardCoin, showSign: true) + "<sprite=0>";
        tally._anim?.Restart();
    }

    /// <summary>
    /// Resets only the number; the label keeps its text until the next AddCoin.
    /// </summary>
    public static void Clear() => Instance?._totalRewardCoin = 0;

    protected override void OnCreate() => PerRun<PanelRewardCoin>.TryClaim(this);

    protected override void OnDestroy() => PerRun<PanelRewardCoin>.Release(this);
}
