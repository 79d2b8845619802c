using Ostrune.Engine.Behaviour;

namespace Ostrune.Content;

/// <summary>What sets one kind of enemy apart, beyond its figure and its status rows. Distances are in cells.</summary>
internal sealed record Breed
{
    private static readonly Breed Zombie = new();

    private static readonly Breed Human = new()
    {
        Sight = 5,
        TurnSpeed = 4,
        Recovery = 0.45f,
        IsUndead = false,
    };

    public bool IsUndead { get; private init; } = true;
    public float Sight { get; private init; } = 4;
    public float Girth { get; private init; } = 0.3f;

    /// <summary>The share of a turn that it makes in a second on patrol. It turns faster in a fight.</summary>
    public float TurnSpeed { get; private init; } = 3;

    /// <summary>How near the hero must be for it to start a swing.</summary>
    public float Reach { get; private init; } = 1.5f;

    /// <summary>Seconds that it stands open after an attack.</summary>
    public float Recovery { get; private init; } = 0.6f;

    /// <summary>Seconds that a blow stops it for.</summary>
    public float Stagger { get; private init; } = 0.25f;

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

    public static Breed Of(EnemyKind kind) => kind switch
    {
        EnemyKind.Shambler => Zombie,
        EnemyKind.Biter => Zombie with { Sight = 4.5f, TurnSpeed = 4.5f, Reach = 1.2f, Fight = mind => mind.ClingAndBite() },
        EnemyKind.Howler => Zombie with { Sight = 4.5f, Rushes = false, Fight = mind => mind.HowlThenBrawl() },
        EnemyKind.Spitter => Zombie with { Sight = 5, Recovery = 0.9f, Rushes = false, Fight = mind => mind.SpitFromAfar() },
        EnemyKind.Brute => Zombie with
        {
            Girth = 0.42f,
            TurnSpeed = 2.2f,
            Reach = 1.9f,
            Recovery = 0.9f,
            Stagger = 0.1f,
            IsImmovable = true,
        },
        EnemyKind.Guard => Human,
        EnemyKind.Sentry => Human with { Sight = 5.5f, Reach = 1.8f, Habit = mind => mind.KeepWatch() },
        EnemyKind.Archer => Human with
        {
            Sight = 6,
            Recovery = 0.8f,
            Rushes = false,
            Habit = mind => mind.KeepWatch(),
            Fight = mind => mind.ShootArrows(),
        },

        // A shield is beaten by going round it, so its bearer turns slowly and rests long after a blow.
        EnemyKind.ShieldGuard => Human with { Sight = 4.5f, TurnSpeed = 1.6f, Recovery = 1.5f, HasShield = true },
        EnemyKind.ShieldZombie => Zombie with { TurnSpeed = 1.4f, Recovery = 1.6f, HasShield = true },
        EnemyKind.EliteGuard => Human with
        {
            Sight = 5.5f,
            TurnSpeed = 5,
            Reach = 1.7f,
            Recovery = 0.25f,
            Stagger = 0.15f,
            Investigates = true,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
