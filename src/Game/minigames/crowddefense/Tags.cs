namespace Ostrune.CrowdDefense;

/// <summary>The tags by which the things on the field know each other.</summary>
public static class Tags
{
    public const string Bomb = "C_Bomb";
    public const string EndLine = "C_End";
    public const string Ground = "C_Ground";
    public const string Enemy = "C_Enemy";
    public const string Multiplier = "C_Multi";
}
