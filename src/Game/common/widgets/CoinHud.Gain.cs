/*
 * Plays the show of a coin gain: pieces burst from a centre, fly to the icon, and the number
 * counts up meanwhile. Co_ObtainCoin leads. It waits for Co_SpreadCoin, which sends out the pieces
 * and leaves the landing times of the first and last one in two fields, and then times the count
 * by them. Pieces come from a pool that is reused for each gain, so OnRefresh stops the routines
 * and hides the pieces before a new show starts.
 */
using Ostrune.Common;
using Quorvex.Core;
using Quorvex.Util;

public sealed partial class CoinHud
{
    public const float HAPTICE_INTERVAL = 0.1f;

    private const float FirstScale = 0.05f;

    internal UiRect m_IconCoin = null!;
    internal ClipPlayer? m_IconCoinAnim;
    internal ClipPlayer? m_LblCoinAnim;
    internal Node m_PoolRoot = null!;
    internal Template<PartialCoin>? m_OriginPartial;
    internal int m_PartialCount = 35;
    internal float m_SpreadCoinMinDistance = 50;
    internal float m_SpreadCoinMaxDistance = 250;
    internal float m_SpreadCoinMinTimeLength = 0.25f;
    internal float m_SpreadCoinMaxTimeLength = 0.4f;
    internal float m_SpreadCoinMaxScale = 0.7f;
    internal Curve m_SpreadCoinMoveCurve = Curve.EaseOut;
    internal Curve m_SpreadCoinScaleCurve = Curve.EaseOut;
    internal UiRect m_SpreadCoinCenter = null!;
    internal float m_AbsorbCoinMinTimeLength = 0.5f;
    internal float m_AbsorbCoinMaxTimeLength = 1.5f;
    internal float m_AbsorbCoinMaxScale = 1;
    internal Curve m_AbsorbCoinCurve = Curve.EaseIn;

    private readonly List<PartialCoin> m_PartialList = [];
    private float m_LastHapticAt;
    private int m_LastAnimFrame;
    private float m_AbsorbMinTimeFactor;
    private float m_AbsorbMaxTimeFactor;

    /// <summary>
    /// Worked out anew at each read, so pieces in flight follow an icon that moves.
    /// </summary>
    private Vector2 IconPlace => m_PoolRoot.ToLocal(m_IconCoin.Node.Position).AsVector2();
    private Vector2 BurstPlace => m_PoolRoot.ToLocal(m_SpreadCoinCenter.Node.Position).AsVector2();

    /// <summary>Moves the point from which a gain bursts.</summary>
    public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition) =>
        m_SpreadCoinCenter.Node.Position = worldPosition with { Z = 0 };

    public void HideAllCoinPartial() => m_PartialList.ForEach(HideCoinPartial);

    public void HideCoinPartial(PartialCoin piece)
    {
        piece.Initialize();
        piece.Node.Hide();
    }

    /// <summary>Calls back each frame with the share of a time that has passed, up to 1.</summary>
    private static IEnumerator<Wait> Over(float time, Action<float> step)
    {
        // With a time of 0.25 and frames of 0.1 the steps are 0.4, 0.8 and 1. A time of zero or
        // less never calls back.
        for (float elapsed = 0; elapsed < time;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            step(Maths.Clamp01(elapsed / time));
        }
    }

    private IEnumerator<Wait> Co_ObtainCoin(int coinCount)
    {
        yield return Wait.For(Co_SpreadCoin(coinCount));
        yield return Wait.Seconds(m_AbsorbMinTimeFactor);

        (int from, int to) = (m_PrevCoin, User.Coin);
        // From the first landing to the last. SetCoinText overwrites m_PrevCoin during the count,
        // which is why the start value was copied first.
        float length = m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor;
        yield return Wait.For(Over(length, t => SetCoinText((int)Math.Round(double.Lerp(from, to, t)))));
        // Shows the exact balance even if the count had no time to run.
        SetCoinText(User.Coin);
    }

    private IEnumerator<Wait> Co_SpreadCoin(int coinCount)
    {
        List<(PartialCoin Piece, float IconDistance)> flights = [];
        float angle = 0, longest = 0;
        // One piece per coin, up to the pool's size: with 35 pooled, a gain of 3 sends 3 and a
        // gain of 500 sends 35.
        foreach (PartialCoin piece in m_PartialList.Take(coinCount))
        {
            // Each piece turns 18 to 40.5 degrees on from the last, which spreads them round the
            // centre without an even pattern.
            angle += Rng.Cosmetic.Range(0.1f * MathF.PI, 0.225f * MathF.PI);
            float distance = Rng.Cosmetic.Range(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
            Vector2 target = BurstPlace + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            float time = MathUtil.Lerp_Percent_Between_A_and_B(
                m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance, distance, m_SpreadCoinMinTimeLength, m_SpreadCoinMaxTimeLength);
            longest = MathF.Max(longest, time);
            flights.Add((piece, Vector2.Distance(IconPlace, target)));
            Run(Co_SpreadCoinPatrial(piece, target, time));
        }

        // Waits for the slowest piece, since each absorb flight starts where the spread left its
        // piece.
        yield return Wait.Seconds(longest);

        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength);
        // With an empty pool the number still counts up, on the default times just set. Min and
        // Max below would throw on an empty list.
        if (flights.Count == 0) yield break;

        (float near, float far) = (flights.Min(flight => flight.IconDistance), flights.Max(flight => flight.IconDistance));
        // Pieces nearer to the icon land sooner, so the nearest and the farthest give the span for
        // the count.
        float AbsorbTime(float distance) =>
            MathUtil.Lerp_Percent_Between_A_and_B(near, far, distance, m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength);
        foreach ((PartialCoin piece, float distance) in flights) Run(Co_AbsorbCoinPartial(piece, AbsorbTime(distance)));
        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (AbsorbTime(near), AbsorbTime(far));
    }

    private IEnumerator<Wait> Co_SpreadCoinPatrial(PartialCoin piece, Vector2 target, float time)
    {
        // Not an iterator itself, so this setup runs during the call, before the first frame of
        // the flight.
        Vector2 centre = piece.AnchoredPosition = BurstPlace;
        piece.LocalScale = Vector3.Zero;
        piece.Node.Show();
        return Over(time, t =>
        {
            piece.AnchoredPosition = Vector2.Lerp(centre, target, Maths.Clamp01(m_SpreadCoinMoveCurve.Evaluate(t)));
            piece.LocalScale = new Vector3(Maths.Lerp(FirstScale, m_SpreadCoinMaxScale, m_SpreadCoinScaleCurve.Evaluate(t)));
        });
    }

    private IEnumerator<Wait> Co_AbsorbCoinPartial(PartialCoin piece, float time)
    {
        Vector2 start = piece.AnchoredPosition;
        yield return Wait.For(Over(time, t =>
        {
            float progress = Maths.Clamp01(m_AbsorbCoinCurve.Evaluate(t));
            piece.LocalScale = new Vector3(Maths.Lerp(m_SpreadCoinMaxScale, m_AbsorbCoinMaxScale, progress));
            piece.AnchoredPosition = Vector2.Lerp(start, IconPlace, progress);
            piece.SetAdditiveAlpha(progress);
        }));

        HideCoinPartial(piece);
        // Landings in the same frame or the next share one pulse: after a restart in frame 100,
        // one in 101 is passed over and one in 102 restarts it.
        if (Time.Frame > m_LastAnimFrame + 1)
        {
            m_LastAnimFrame = Time.Frame;
            m_IconCoinAnim?.Restart();
            m_LblCoinAnim?.Restart();
        }

        // Pieces may land close together, so the device buzzes at most once per interval.
        if (Time.Now - m_LastHapticAt >= HAPTICE_INTERVAL)
        {
            m_LastHapticAt = Time.Now;
            HapticUtil.Haptic(HapticType.LightImpact);
        }
    }
}
