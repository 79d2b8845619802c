namespace Ostrune.Assassin;

/// <summary>The timed powers that pickups give the hero.</summary>
public enum PlayerBuffType
{
    Speed_Up,
    Giant,
    Giant_Weapon,
}
