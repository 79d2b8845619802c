using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>
/// The plan of a runner stage, written in the order in which it is ridden. Each thing takes the road that a player needs to
/// deal with it. Offsets run from the left of the deck, about −4, to its right, +4.
/// </summary>
internal sealed class Course(Place place, float speed, int zombieHealth = 3)
{
    /// <summary>How far down the road a wave appears.</summary>
    public const float WaveLead = 36;

    private const float BendRadius = 17;
    private const float SecondsAfterGates = 2.1f;
    private const float SecondsAfterObstacle = 1.7f;

    private readonly List<Leg> _legs = [new(Vector3.Zero, Yaw: 0, Length: 22)];

    public Place Place => place;
    public float Speed => speed;

    /// <summary>The arrows that fell an ordinary zombie.</summary>
    public int ZombieHealth => zombieHealth;

    public IReadOnlyList<Leg> Legs => _legs;
    public List<(Vector3 Position, float Yaw, Gate[] Gates)> GateRows { get; } = [];
    public List<(Vector3 Position, float Yaw, Hazard[] Hazards)> HazardRows { get; } = [];
    public List<(Vector3 Position, float Yaw, int Count, float Offset, float Width)> Waves { get; } = [];

    /// <summary>The zombies that meet the crowd at the goal.</summary>
    public int Horde { get; private set; }

    public Vector3 End => _legs[^1].End;
    public float EndYaw => _legs[^1].EndYaw;

    public Course Ride(float length)
    {
        _legs[^1] = _legs[^1] with { Length = _legs[^1].Length + length };
        return this;
    }

    public Course BendLeft() => Bend(-90);

    public Course BendRight() => Bend(90);

    /// <summary>Gates side by side, from the left.</summary>
    public Course Gates(params Gate[] gates)
    {
        GateRows.Add((End, EndYaw, gates));
        return Ride(speed * SecondsAfterGates);
    }

    /// <summary>Things that hang over the road from one beam.</summary>
    public Course Hazards(params Hazard[] hazards)
    {
        HazardRows.Add((End, EndYaw, hazards));
        return Ride(speed * SecondsAfterObstacle);
    }

    public Course Wave(int count, float offset = 0, float width = 5)
    {
        Waves.Add((End - Vector3.FromYaw(EndYaw) * speed, EndYaw, count, offset, width));
        return Ride(WaveLead - speed);
    }

    public Course Goal(int horde)
    {
        Horde = horde;
        return this;
    }

    private Course Bend(float turn)
    {
        _legs.Add(new Leg(End, EndYaw, BendRadius * MathF.PI / 2, turn));
        _legs.Add(new Leg(End, EndYaw, Length: 18));
        return this;
    }

    /// <summary>A straight, or a bend of <paramref name="Turn"/> degrees to the right.</summary>
    public readonly record struct Leg(Vector3 Begin, float Yaw, float Length, float Turn = 0)
    {
        public Vector3 End => PointAt(Length);
        public float EndYaw => Yaw + Turn;
        public Vector3 Pivot => Begin + Vector3.FromYaw(Yaw + Turn) * BendRadius;

        public float YawAt(float distance) => Yaw + Turn * distance / Length;

        /// <summary>A point some way along the leg, and some way to the right of its middle.</summary>
        public Vector3 PointAt(float distance, float offset = 0) => Vector3.FromYaw(YawAt(distance) + 90) * offset + (Turn == 0
            ? Begin + Vector3.FromYaw(Yaw) * distance
            : Pivot - Vector3.FromYaw(YawAt(distance) + Turn) * BendRadius);
    }

    public readonly record struct Gate(EPlayerIncreaseStyle Style, int Value)
    {
        public bool IsGood => Style is EPlayerIncreaseStyle.Plus or EPlayerIncreaseStyle.Multiply;
    }

    /// <summary>
    /// A spiked log if it has a <paramref name="Width"/>, else a mace, which patrols if it has a <paramref name="Speed"/>.
    /// </summary>
    public readonly record struct Hazard(float Offset, float Width = 0, float To = 0, float Speed = 0);
}
