/*
 * Turns a coin total into a few flying jewels and pays it into PanelRewardCoin as they land. Play
 * starts PayOut, which runs one Fly for each jewel. The flights add their worth to _jewelFactor
 * and count themselves in _processingCount, while PayOut pays whole coins each frame until no
 * flight is left. Set the drop count and the target before Play.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.Fx;

/// <summary>Dropped coins: they scatter, lie a moment, then fly to a collector and are paid into the level's tally.</summary>
public sealed class FxPile_of_Jewels : FxBase
{
    public const float HAPTICE_INTERVAL = 0.1f;

    private const int CoinsPerJewel = 10;
    private const float Scatter = 0.1f;
    private const float DropHeight = 0.2f;

    internal List<JewelObject> _jewels = [];
    internal float _waitMin = 0.75f;
    internal float _waitMax = 1.25f;
    internal float _absorbMin = 0.25f;
    internal float _absorbMax = 0.5f;
    internal Curve _absorbCurve = Curve.EaseIn;

    private int _dropCount;
    private float _jewelFactor;
    private int _processingCount;
    private float _lastHapticAt;
    private Character? _absorbTarget;

    /// <summary>Coins added to every pile by the hero's abilities.</summary>
    public static int ADDITIONAL_DROP_COUNT
    {
        // Kept with the current Runtime, so all piles of that run share one value.
        get => Runtime.Current.Get<Bonus>().Coins;
        set => Runtime.Current.Get<Bonus>().Coins = value;
    }

    public void SetDropCount(int coins) => _dropCount = coins;

    public void SetTarget(Character? collector) => _absorbTarget = collector;

    public override void Init()
    {
        Stop();
        // Play does not show the node, so it is shown here once and stays so; only the jewels are
        // hidden and shown.
        Node.Show();
    }

    public override void Play()
    {
        Stop();
        IsPlaying = true;
        Run(PayOut());
    }

    public override void Stop()
    {
        // Routines end before the counters are reset, or an old flight could still change the
        // numbers of the next payout.
        StopRoutines();
        _jewelFactor = _lastHapticAt = _processingCount = 0;
        foreach (JewelObject jewel in _jewels) jewel.SetVisible(false);
        IsPlaying = false;
    }

    /// <summary>
    /// Switches off the base class's lifetime and following; the pile ends when PayOut calls Stop.
    /// </summary>
    protected override void OnUpdate() { }

    private IEnumerator<Wait> PayOut()
    {
        int total = _dropCount + ADDITIONAL_DROP_COUNT;
        int count = Math.Min(_jewels.Count, total / CoinsPerJewel);
        // With 35 coins and enough jewels, 3 fly, each worth 11.67.
        for (int i = 0; i < count; i++) Run(Fly(_jewels[i], worth: total / (float)count));

        do
        {
            yield return Wait.Frame;
            int coins = Maths.Round(_jewelFactor);
            if (coins <= 0) continue;

            // Keeps the rounding error for later: landing one by one, three jewels of 11.67 pay
            // 12, 11 and 12, which is 35 again.
            _jewelFactor -= coins;
            PanelRewardCoin.AddCoin(coins);
        }
        while (_processingCount > 0);

        Stop();
    }

    private IEnumerator<Wait> Fly(JewelObject jewel, float worth)
    {
        Rng rng = Rng.Rules;
        _processingCount++;
        jewel.Node.At(rng.Range(-Scatter, Scatter), DropHeight, rng.Range(-Scatter, Scatter)).Turned(yaw: rng.Range(0f, 360f));
        jewel.SetVisible(true);
        float flightTime = rng.Range(_absorbMin, _absorbMax);
        yield return Wait.Seconds(rng.Range(_waitMin, _waitMax));

        jewel.EnableCollision = false;
        Vector3 start = jewel.Node.Position;
        for (float elapsed = 0; elapsed < flightTime;)
        {
            yield return Wait.Frame;
            // While the collector is dead the jewel hangs still and its flight time stands; it
            // flies on if he is revived.
            if (_absorbTarget is { IsDie: true }) continue;

            elapsed += Time.Delta;
            // Read anew each frame to follow a moving collector. Without one the jewel stays at
            // its start, yet is still paid.
            Vector3 goal = _absorbTarget?.Node.Position + Vector3.Up ?? start;
            jewel.Node.Position = Maths.Lerp(start, goal, _absorbCurve.Evaluate(elapsed / flightTime));
        }

        _jewelFactor += worth;
        _processingCount--;
        jewel.SetVisible(false);
        // Jewels landing within 0.1 seconds of the last buzz are paid but give none of their own.
        if (Time.Now - _lastHapticAt < HAPTICE_INTERVAL) yield break;

        _lastHapticAt = Time.Now;
        HapticUtil.Haptic(HapticType.LightImpact);
    }

    private sealed class Bonus
    {
        public int Coins { get; set; }
    }
}
