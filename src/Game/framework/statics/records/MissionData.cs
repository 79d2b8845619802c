namespace Quorvex.Statics;

/// <summary>A mission: what it counts, how much of it, and its reward in coins.</summary>
public sealed class MissionData : Data
{
    public int difficulty;
    public int mission_type_id;
    public int reward_count;
    public bool use;
    public int value;
}
