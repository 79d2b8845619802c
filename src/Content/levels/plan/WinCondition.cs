namespace Ostrune.Content;

/// <summary>What wins a level.</summary>
public enum WinCondition
{
    Kill,
    Goal,
    Both,
}
