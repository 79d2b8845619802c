namespace Ostrune.Engine;

/// <summary>The ways in which physics may not move a <see cref="Body"/>, along and about the world's axes.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,

    /// <summary>For figures: they can be shoved along the floor and no other way.</summary>
    Upright = MoveY | Turning,
}
