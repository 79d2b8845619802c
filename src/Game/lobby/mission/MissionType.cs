namespace Ostrune.Mission;

/// <summary>The kind of progress that a mission counts.</summary>
public enum MissionType
{
    Unknown = 0,
    Watch_Ad = 1,
    Clear_Mission = 2,
    Assassin_No_Damage_Clear = 100,
    Assassin_Level_Clear = 101,
    Assassin_Kill_Enemies = 102,
    Assassin_Collect_Gems = 103,
    Assassin_Collect_Keys = 104,
    Assassin_Revive = 105,
}
