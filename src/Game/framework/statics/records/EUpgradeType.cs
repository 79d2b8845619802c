namespace Quorvex.Statics;

/// <summary>The three upgrade chains.</summary>
public enum EUpgradeType
{
    Attack,
    Health,
    Speed,
}
