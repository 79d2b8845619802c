namespace Quorvex.Statics;

/// <summary>The two kinds of equipment.</summary>
public enum EItemType
{
    Weapon,
    Costume,
}
