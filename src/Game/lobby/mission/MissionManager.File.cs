/*
 * Keeps the slots in one save record as two integers each, such as 0.id and 0.value for the first.
 * Loading resolves ids through _dict_Raw, so the table must have been read before. A slot that
 * cannot be restored stays empty until the constructor draws a mission for it.
 */
using Quorvex.Core;
using Quorvex.Util;

namespace Ostrune.Mission;

public sealed partial class MissionManager
{
    public const string SAVE_FILE_NAME = "mission";

    private static string IdKey(int slot) => $"{slot}.id";

    private static string ValueKey(int slot) => $"{slot}.value";

    private void OnLoad()
    {
        if (FileSaveUtil.LoadRecord(SAVE_FILE_NAME) is not { } file) return;

        for (int slot = 0; slot < MISSION_COUNT; slot++)
        {
            int id = file.Int(IdKey(slot));
            if (_dict_Raw.TryGetValue(id, out MissionDef? def))
            {
                // SetValue caps stored progress at the table's present condition: a saved 8
                // against a condition of 5 becomes 5.
                _currentMissions[slot] = new MissionInfo(def).SetValue(file.Int(ValueKey(slot)));
            }
            else
            {
                Log.Warning($"[MissionManager - OnLoad] Def({id}) is null !");
            }
        }
    }

    private void OnSave()
    {
        List<(string, int)> members = [];
        foreach ((int slot, MissionInfo mission) in _currentMissions.Index())
        {
            // An empty slot writes neither of its keys.
            if (mission.IsValid) members.AddRange((IdKey(slot), mission.Def.ID), (ValueKey(slot), mission.Value));
            else Log.Warning($"[MissionManager - OnSave] CurrentMissions[{slot}](-1) is invalid !");
        }

        FileSaveUtil.SaveRecord(SAVE_FILE_NAME, JsonRecords.Record([.. members]));
    }
}
