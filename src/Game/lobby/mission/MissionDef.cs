/*
 * Joins a mission's table row with the row of its type, looked up once on construction, so that
 * callers need not touch the tables. Built from null, it answers with id -1, type Unknown,
 * difficulty 1, and reward and condition 0.
 */
using Quorvex.Statics;

namespace Ostrune.Mission;

/// <summary>One mission that can be drawn.</summary>
public sealed class MissionDef
{
    private readonly MissionData? _rawData;
    private readonly MissionTypeData? _rawTypeData;
    private readonly MissionType _missionType;

    public MissionDef(MissionData? rawData)
    {
        if (rawData is null)
        {
            Log.Warning("[MissionDef - Create] rawData is null !");
            return;
        }

        _rawData = rawData;
        // The enum's numbers double as ids in the type table, so renumbering a member would tie it
        // to another row.
        _missionType = (MissionType)rawData.mission_type_id;
        _rawTypeData = DataBase.Get<MissionTypeData>(rawData.mission_type_id);
        if (_rawTypeData is null)
        {
            // ID reads _rawData, which must therefore be assigned before this message is built.
            Log.Warning($"[MissionDef - Create] rawData({ID})'s TypeData({rawData.mission_type_id}) is null !");
        }
    }

    public int ID => _rawData?.id ?? -1;

    public MissionType MissionType => _missionType;

    public int Difficulty => _rawData?.difficulty ?? 1;

    /// <summary>In coins.</summary>
    public int RewardCount => _rawData?.reward_count ?? 0;

    /// <summary>The progress that completes the mission.</summary>
    public int Condition => _rawData?.value ?? 0;

    /// <summary>The description in the player's language.</summary>
    public string? Dsec_Locale => _rawTypeData is { desc.Length: > 0 } ? _rawTypeData.desc.Locale() : null;
}
