using System.Diagnostics.CodeAnalysis;
using Quorvex.Core;

namespace Ostrune.Mission;

/// <summary>The three missions that the player is working on, one of each difficulty.</summary>
public sealed partial class MissionManager
{
    public const int MISSION_COUNT = 3;
    public const int MISSION_MAXIMUM_DIFFICULTY = 3;

    private readonly MissionInfo[] _currentMissions = new MissionInfo[MISSION_COUNT];

    public MissionManager()
    {
        OnInit_Dict();
        OnLoad();
        if (ChangeInvalidMissionAll()) OnSave();
    }

    public static MissionManager Instance => Runtime.Current.Get<MissionManager>();

    private static MissionInfo[] Slots => Instance._currentMissions;

    public static void Init() => _ = Instance;

    public static void Save() => Instance.OnSave();

    public static MissionDef? GetDef(int id) => Instance._dict_Raw.GetValueOrDefault(id);

    /// <summary>An invalid record for an empty slot or an index outside the slots.</summary>
    public static MissionInfo GetMissionInfo(int index) => Slots.ElementAtOrDefault(index);

    public static int GetMissionCount() => Slots.Length;

    /// <summary>The missions that can be collected, and with <paramref name="includeAd"/> those that wait for a video.</summary>
    public static int HasCompleteMissionCount(bool includeAd) =>
        Slots.Count(slot => slot.IsComplete || (includeAd && slot.Def?.MissionType == MissionType.Watch_Ad));

    /// <summary>Advances the first mission of a type. False when no slot holds one.</summary>
    public static bool TryAddMissionValue(MissionType type, int value, bool autoSave = true) =>
        OnTryChangeMissionValue(type, value, isAdd: true, autoSave);

    public static bool TrySetMissionValue(MissionType type, int value, bool autoSave = true) =>
        OnTryChangeMissionValue(type, value, isAdd: false, autoSave);

    /// <summary>Pays a complete mission's reward, counts it as cleared and draws its replacement.</summary>
    public static bool TryCompleteMission(int index, bool autoSave = true)
    {
        if (GetMissionInfo(index) is not { IsComplete: true, Def: { } def }) return false;

        // The reward and the replacement land as one, so that a mission is never paid twice, nor lost unpaid.
        using IDisposable together = FileSaveUtil.Together();
        Pay(def.RewardCount);
        TryAddMissionValue(MissionType.Clear_Mission, 1, autoSave: true);
        Instance.ChangeMission(index, force: false);
        if (autoSave) Save();
        return true;
    }

    /// <summary>Collects every complete mission at once, counting none as cleared. False when that paid nothing.</summary>
    public static bool TryCompleteMissionAll(out List<int> completeList, bool autoSave = true)
    {
        using IDisposable together = FileSaveUtil.Together();
        completeList = [.. Enumerable.Range(0, MISSION_COUNT).Where(index => Slots[index].IsComplete)];
        int reward = completeList.Sum(index => Slots[index].Def!.RewardCount);
        completeList.ForEach(index => Instance.ChangeMission(index, force: false));
        if (reward <= 0) return false;

        Pay(reward);
        if (autoSave) Save();
        return true;
    }

    /// <summary>Replaces all three missions, complete or not.</summary>
    public static void Reroll() => Instance.ChangeMissionAll(force: true);

    private static void Pay(int coins)
    {
        User.Coin += coins;
        User.Save();
    }

    private static bool OnTryChangeMissionValue(MissionType type, int value, bool isAdd, bool autoSave)
    {
        int index = Array.FindIndex(Slots, slot => slot.Def?.MissionType == type);
        if (index < 0) return false;

        MissionInfo mission = Slots[index];
        Slots[index] = mission.SetValue(isAdd ? int.CreateSaturating((long)mission.Value + value) : value);
        if (autoSave) Save();
        return true;
    }

    /// <summary>One slot: a mission and its progress. The default value is an empty slot.</summary>
    public readonly record struct MissionInfo(MissionDef? Def, int Value = 0)
    {
        [MemberNotNullWhen(true, nameof(Def))]
        public bool IsValid => Def is not null;

        public bool IsComplete => Value >= Def?.Condition;

        /// <summary>This record with new progress, capped at the condition.</summary>
        public MissionInfo SetValue(int value) => this with { Value = int.Min(value, Def?.Condition ?? 0) };
    }
}
