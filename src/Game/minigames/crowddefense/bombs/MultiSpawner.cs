using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.CrowdDefense;

/// <summary>Keeps one multiplier in the air, somewhere in a box over the field.</summary>
public sealed class MultiSpawner : Component
{
    internal float xMin = -4.5f;
    internal float xMax = 4.5f;
    internal float yMin = 10;
    internal float yMax = 15;
    internal float zMin = -16;
    internal float zMax = 22;

    private Node? curMulti;
    private int _hasLaunchedCount;
    private bool isRefresh;

    public Node? CurMulti => curMulti;

    /// <summary>The plain shots that have landed since the multiplier last moved. Setting it adds the value.</summary>
    public int HasLaunchedCount
    {
        get => _hasLaunchedCount;
        set => _hasLaunchedCount += value;
    }

    /// <summary>Swaps the multiplier for another, in another place.</summary>
    public void Refresh()
    {
        if (isRefresh || ObjectPool.Instance is not { } pool) return;

        isRefresh = true;
        if (curMulti is not null) pool.ReturnObj(curMulti, EObjectType.Multiplier);

        curMulti = pool.GetObj(EObjectType.Multiplier);
        curMulti?.Position = RanVector();
        _hasLaunchedCount = 0;
        isRefresh = false;
    }

    public Vector3 RanVector() => new(Rng.Rules.Range(xMin, xMax), Rng.Rules.Range(yMin, yMax), Rng.Rules.Range(zMin, zMax));
}
