/*
 * Turns a bomb that hits it into a random burst of copies, then gives way to a new multiplier. The
 * trigger handler draws the copies from the pool, scatters them, returns both itself and the bomb,
 * and asks MultiSpawner for the next one. The arc preview sets onTarget, which the update turns
 * into the highlight.
 */
using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.CrowdDefense;

/// <summary>A pooled target in the air that splits a bomb into several.</summary>
public sealed class Multiplier : Component
{
    private const int MinRatio = 3;
    private const int MaxRatio = 9;

    internal WorldText tmp_value = null!;
    internal EObjectType multiObjectType = EObjectType.Multiplier;

    /// <summary>The highlight, shown while the arc crosses the multiplier.</summary>
    internal Node target = null!;

    internal bool onTarget;

    private int ratio;
    private bool isHit;

    /// <summary>Raised with the place where a bomb has split.</summary>
    public event Action<Vector3>? Struck;

    public int Ratio => ratio;

    protected override void OnCreate()
    {
        // The upper bound is exclusive, hence the + 1: ratios run from 3 to 9. A pooled multiplier
        // keeps its ratio through every reuse, since only creation rolls it.
        ratio = Rng.Rules.Range(MinRatio, MaxRatio + 1);
        tmp_value.Text = $"x{ratio}";
    }

    protected override void OnEnable() => isHit = onTarget = false;

    protected override void OnUpdate() => target.Shown = onTarget;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHit || other.Node.Tag != Tags.Bomb || other.Node.Find<Bomb>() is not { IsLive: true }) return;
        if (GameManager.Instance is not { } match || ObjectPool.Instance is not { } pool) return;

        isHit = true;
        EObjectType bombKind = match.ShooterControl.CurShooter.CurObjType;
        // Stops early when the pool runs dry: a ratio of 9 with 4 idle bombs makes 4 copies.
        for (int i = 0; i < ratio && pool.GetObj(bombKind) is { } copy; i++) Scatter(copy, other.Node.Position);

        Struck?.Invoke(Node.Position);
        pool.ReturnObj(Node, multiObjectType);
        pool.ReturnObj(other.Node, bombKind);
        // Refresh returns this node a second time, which the pool ignores because it is already
        // idle.
        match.MultiSpawner.Refresh();
    }

    private static void Scatter(Node copy, Vector3 from)
    {
        Rng rng = Rng.Rules;
        // Must follow GetObj, since enabling a bomb clears the flag. It keeps the copy's landing
        // out of MultiSpawner's count.
        copy.Get<Bomb>().IsMulti = true;
        copy.Position = from;
        Body body = copy.Get<Body>();
        body.Kinematic = false;
        body.ApplyImpulse(new Vector3(rng.Range(-3f, 3f), 0, rng.Range(1f, 3f)) * rng.Range(1, 3));
    }
}
