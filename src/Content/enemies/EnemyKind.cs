namespace Ostrune.Content;

/// <summary>The kinds of enemy that a level can hold.</summary>
public enum EnemyKind
{
    Shambler,
    Biter,
    Howler,
    Spitter,
    Brute,
    Guard,
    Sentry,
    Archer,
    ShieldGuard,
    ShieldZombie,
    EliteGuard,
}
