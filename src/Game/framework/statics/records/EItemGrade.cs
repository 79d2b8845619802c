namespace Quorvex.Statics;

/// <summary>How rare a piece of equipment is.</summary>
public enum EItemGrade
{
    Basic,
    Rare,
    Unique,
}
