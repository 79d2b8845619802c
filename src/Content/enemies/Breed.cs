using Ostrune.Engine.Behaviour;

namespace Ostrune.Content;

/// <summary>
/// What sets one kind of enemy apart, beyond its figure and its status rows: its ways here, its numbers from
/// <see cref="EnemyTuning"/>.
/// </summary>
internal sealed record Breed
{
    private static readonly Breed Zombie = new();

    private static readonly Breed Human = new() { IsUndead = false };

    public bool IsUndead { get; private init; } = true;

    public bool HasShield { get; private init; }
    public bool IsImmovable { get; private init; }

    /// <summary>Goes to see what a noise was, where others only turn to look.</summary>
    public bool Investigates { get; private init; }

    /// <summary>Lunges at the hero on first sight.</summary>
    public bool Rushes { get; private init; } = true;

    /// <summary>What it does when it has no route and nothing is wrong.</summary>
    public Func<EnemyMind, TreeTask> Habit { get; private init; } = mind => mind.Wander();

    /// <summary>One round of its fight.</summary>
    public Func<EnemyMind, TreeTask> Fight { get; private init; } = mind => mind.Brawl();

    private EnemyKind Kind { get; init; }

    /// <summary>Its numbers, read when asked for, so that a kind's ways are known outside a run too.</summary>
    public EnemyTuning Tuning => EnemyTuning.Of(Kind);

    public static Breed Of(EnemyKind kind) => Ways(kind) with { Kind = kind };

    private static Breed Ways(EnemyKind kind) => kind switch
    {
        EnemyKind.Shambler => Zombie,
        EnemyKind.Biter => Zombie with { Fight = mind => mind.ClingAndBite() },
        EnemyKind.Howler => Zombie with { Rushes = false, Fight = mind => mind.HowlThenBrawl() },
        EnemyKind.Spitter => Zombie with { Rushes = false, Fight = mind => mind.SpitFromAfar() },
        EnemyKind.Brute => Zombie with { IsImmovable = true },
        EnemyKind.Guard => Human,
        EnemyKind.Sentry => Human with { Habit = mind => mind.KeepWatch() },
        EnemyKind.Archer => Human with { Rushes = false, Habit = mind => mind.KeepWatch(), Fight = mind => mind.ShootArrows() },

        // A shield is beaten by going round it, so its bearer turns slowly and rests long after a blow (see the tuning).
        EnemyKind.ShieldGuard => Human with { HasShield = true },
        EnemyKind.ShieldZombie => Zombie with { HasShield = true },
        EnemyKind.EliteGuard => Human with { Investigates = true },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
