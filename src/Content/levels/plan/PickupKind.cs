namespace Ostrune.Content;

/// <summary>What can lie on a level's floor.</summary>
public enum PickupKind
{
    Coins,
    Weapon,
    Speed,
    Giant,
    GiantWeapon,
}
