namespace Quorvex.Statics;

/// <summary>The description of a mission type; the id is the type's number.</summary>
public sealed class MissionTypeData : Data
{
    public string desc = "";
}
