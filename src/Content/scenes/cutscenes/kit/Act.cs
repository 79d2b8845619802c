namespace Ostrune.Content;

/// <summary>What an actor can do. Those up to <see cref="Cower"/> are named after the figures' own clips.</summary>
internal enum Act
{
    Idle,
    Walk,
    Run,
    Attack,
    Die,
    Howl,
    LookAround,
    Kneel,
    Cheer,
    Point,
    Bow,
    Cower,
    Sneak,
    Crouch,
    Dance,
    Wave,
    Gaze,
    Offer,
    Raise,
    Pour,
    Drink,
    Dig,
    Heave,
    Sicken,
    Turn,
    Undead,
    Lie,
    Rise,
}
