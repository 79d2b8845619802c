/*
 * Sorts the mission table into pools by difficulty and type, and draws from them into
 * _currentMissions. OnInit_Dict must run first, since both loading and drawing rely on what it
 * fills. A draw picks a type and then a mission of that type, so a type with many rows is no
 * likelier than one with few. Nothing here writes the save file.
 */
using Quorvex.Statics;

namespace Ostrune.Mission;

public sealed partial class MissionManager
{
    private readonly Dictionary<int, MissionDef> _dict_Raw = [];
    private readonly MissionDictByDifficulty _dict_Difficulty = new();

    private void OnInit_Dict()
    {
        MissionData[] rows = DataBase.GetValues<MissionData>();
        if (rows.Length == 0) Log.Warning("[MissionManager - OnInit_Dict] MissionData is empty !");

        foreach (MissionData row in rows.Where(row => row.use))
        {
            var def = new MissionDef(row);
            // A row without a known type enters neither dictionary, so it can be neither drawn nor
            // restored from a save.
            if (def.MissionType == MissionType.Unknown)
            {
                Log.Warning(
                    $"[MissionManager - OnInit_Dict] MissionData({row.id})'s MissionType({row.mission_type_id}) is invalid !");
                continue;
            }

            // Add throws on a repeated key, so ids must be unique among the rows in use.
            _dict_Raw.Add(def.ID, def);
            _dict_Difficulty.Add(def);
        }
    }

    /// <summary>
    /// True when at least one empty slot was filled, which tells the constructor that there is
    /// something to save. A slot stays empty if its pool is.
    /// </summary>
    private bool ChangeInvalidMissionAll()
    {
        bool filled = false;
        for (int index = 0; index < MISSION_COUNT; index++)
        {
            if (_currentMissions[index].IsValid) continue;

            ChangeMission(index, force: true);
            filled |= _currentMissions[index].IsValid;
        }

        return filled;
    }

    private void ChangeMissionAll(bool force)
    {
        for (int index = 0; index < MISSION_COUNT; index++)
        {
            ChangeMission(index, force);
        }
    }

    /// <summary>Draws a new mission for a slot; one still under way goes only by force.</summary>
    private void ChangeMission(int index, bool force)
    {
        // A complete mission does not count as under way, so collecting can replace it without
        // force.
        bool isUnderWay = _currentMissions[index] is { IsValid: true, IsComplete: false };
        // Slot 0 draws from difficulty 1, slot 2 from difficulty 3.
        if (force || !isUnderWay) _currentMissions[index] = GenerateNewMission(index + 1);
    }

    /// <summary>Avoids the types in play, the outgoing mission's too, for as long as that leaves one to draw.</summary>
    private MissionInfo GenerateNewMission(int difficulty)
    {
        MissionDict pool = _dict_Difficulty.GetRandomDict(difficulty);
        List<MissionType> types = pool.GetHasMissionTypes();
        // An empty pool yields the default record, which empties the slot.
        if (types.Count == 0) return default;

        foreach (MissionInfo slot in _currentMissions)
        {
            // The last type is kept even if it is in play. With 101 and 102 in the pool and slots
            // holding 102, 103 and 101, 102 is removed, 103 is not there to remove, and 101
            // remains.
            if (slot.IsValid && types.Count > 1) types.Remove(slot.Def.MissionType);
        }

        return new MissionInfo(pool.GetRandom(Rng.Rules.Pick(types)));
    }

    /// <summary>A pool of missions by type.</summary>
    private sealed class MissionDict
    {
        private readonly Dictionary<MissionType, List<MissionDef>> _dict = [];
        private readonly List<MissionType> _hasTypes = [];

        public void Add(MissionDef def)
        {
            // _hasTypes lists each key of _dict once, so the two must grow together.
            if (_dict.TryAdd(def.MissionType, [])) _hasTypes.Add(def.MissionType);
            _dict[def.MissionType].Add(def);
        }

        public MissionDef GetRandom(MissionType type) => Rng.Rules.Pick(_dict[type]);

        /// <summary>
        /// A copy, because the caller removes types from it while drawing.
        /// </summary>
        public List<MissionType> GetHasMissionTypes() => [.. _hasTypes];
    }

    /// <summary>A pool for each difficulty; difficulties out of range count as the nearest one.</summary>
    private sealed class MissionDictByDifficulty
    {
        /// <summary>
        /// Needs one pool for each difficulty up to MISSION_MAXIMUM_DIFFICULTY, since the clamped
        /// index below reaches that far.
        /// </summary>
        private readonly MissionDict[] _listByDifficulty = [new(), new(), new()];

        public void Add(MissionDef def) => GetRandomDict(def.Difficulty).Add(def);

        public MissionDict GetRandomDict(int difficulty) =>
            _listByDifficulty[int.Clamp(difficulty, 1, MISSION_MAXIMUM_DIFFICULTY) - 1];
    }
}
