using Ostrune.Common;

namespace Ostrune.Assassin.Fx;

/// <summary>Hands out the level's effects, which are all made up front. Without a pool there are none.</summary>
public sealed class FxPool : BehaviourBase
{
    internal List<FxList> _allList = [];

    private readonly Dictionary<FxType, FxList> _dict = [];

    /// <summary>Where things wait while they are not in use.</summary>
    public static Vector3 ParkingSpot => new(100000, 0, 0);

    private static FxPool? Instance => PerRun<FxPool>.Value;

    /// <summary>A free effect of a kind. It stays free until it is played.</summary>
    public static FxBase? Get(FxType type) => Instance?._dict.GetValueOrDefault(type)?.Get();

    public static T? Get<T>(FxType type) where T : FxBase => Get(type) as T;

    public static void PlayAt(FxType type, Vector3 position)
    {
        FxBase? fx = Get(type);
        fx?.SetPosition(position);
        fx?.Play();
    }

    /// <summary>Plays an effect that follows a node.</summary>
    public static void PlayOn(FxType type, Node target)
    {
        FxBase? fx = Get(type);
        fx?.SetTrace(target, Vector3.Zero);
        fx?.Play();
    }

    public static void StopAll() => Instance?._allList.ForEach(static list => list.StopAll());

    protected override void OnCreate()
    {
        if (!PerRun<FxPool>.TryClaim(this))
        {
            Log.Warning("[FxPool - Awake] FxPool Instance is already exsit !");
            return;
        }

        foreach (FxList list in _allList)
        {
            string name = list.Node.Name;
            bool isKnown = Enum.TryParse(name, out FxType type) && type.ToString() == name;
            if (!isKnown) Log.Warning($"[FxPool - Init] {name} is not FxType!");
            else if (!_dict.TryAdd(type, list)) Log.Warning($"[FxPool - Init] {name} is already contians!");
            else list.Init();
        }
    }

    protected override void OnDestroy() => PerRun<FxPool>.Release(this);
}
