namespace Ostrune.Minigame.Wendrakul;

/// <summary>The kinds of missile.</summary>
public enum EMissileStyle
{
    Basic = 0,
}
