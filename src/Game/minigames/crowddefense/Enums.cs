namespace Ostrune.CrowdDefense;

/// <summary>The enumerations that the crowd defence shares.</summary>
public static class Enums
{
    /// <summary>The kinds of pooled object. A value is the kind's place among the pool's templates.</summary>
    public enum EObjectType
    {
        Unknown = -1,
        Canon = 0,
        Arrow = 1,
        bullet = 2,
        BombEffect = 3,
        ZombieBasic = 4,
        Multiplier = 5,
    }
}
