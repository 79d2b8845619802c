/*
 * Simulates the particles of one emitter. Start rewinds the clock to minus the delay and forgets
 * what was owed; after that each Step ages and moves the live particles first, then spawns the new
 * ones. Emission ends when a non-looping emitter runs out or IsEmitting is cleared, but live
 * particles keep moving until their life is over.
 */
using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>One emitter at work: its clock and its live particles.</summary>
internal sealed partial class ParticleStream(Emitter emitter)
{
    private const float WarmUpStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _clock;
    private float _nextBurstAt;
    private float _owed;

    public bool IsEmitting { get; set; }

    public int Count => _particles.Count;

    public void Start()
    {
        IsEmitting = true;
        _clock = -emitter.Delay;
        _nextBurstAt = 0;
        _owed = 0;
    }

    public void Clear() => _particles.Clear();

    public void Step(float seconds, Node node)
    {
        // Holds until Advance first moves the clock after Start. Running through one longest
        // lifetime in small steps fills the stream as if it had been emitting for a while; the
        // delay is used up in that time too.
        if (IsEmitting && emitter.StartsFull && _nextBurstAt == 0 && _clock == -emitter.Delay)
        {
            for (var warmed = 0f; warmed < emitter.Life.Most; warmed += WarmUpStep) Advance(WarmUpStep, node);
        }

        Advance(seconds, node);
    }

    private void Advance(float seconds, Node node)
    {
        Move(seconds);
        if (!IsEmitting) return;

        var before = MathF.Max(_clock, 0);
        _clock += seconds;
        if (_clock < 0) return;

        // Counts only the part of the step that lies after the delay and within the duration: from
        // a clock of -0.05, a step of 0.1 emits for 0.05 seconds. Fractions carry over, so 2.5
        // owed spawns 2 and keeps 0.5.
        _owed += emitter.Rate * ((emitter.Loops ? _clock : MathF.Min(_clock, emitter.Duration)) - before);
        if (_clock >= _nextBurstAt)
        {
            _owed += emitter.Burst;
            // The largest float puts the next burst out of reach, so a non-looping emitter bursts
            // once per Start.
            _nextBurstAt = emitter.Loops ? _nextBurstAt + emitter.Duration : float.MaxValue;
        }

        for (; _owed >= 1; _owed--) Spawn(node);

        IsEmitting = emitter.Loops || (emitter.Rate > 0 && _clock < emitter.Duration);
    }

    private void Move(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        // Exponential decay makes two half steps damp as much as one whole step.
        var damping = MathF.Exp(-emitter.Drag * seconds);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life) continue;

            particle.Velocity.Y -= emitter.Gravity * seconds;
            particle.Velocity *= damping;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (emitter.Wander > 0) particle.Position += Meander(particle) * (emitter.Wander * seconds);
            if (emitter.Floor is { } floor && particle.Position.Y < floor)
            {
                particle.Position.Y = floor;
                particle.Velocity = Vector3.Zero;
                particle.Spin = 0;
            }

            // Packs the survivors toward the front. The write index never passes the slot being
            // read, so no unread particle is overwritten, and SetCount then trims the leftovers.
            particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    private static Vector3 Meander(in Particle particle) =>
        Vector3.Sin((particle.Axis * 20) + (new Vector3(1.7f, 1.1f, 2.3f) * particle.Age));

    private void Spawn(Node node)
    {
        var (offset, direction) = Launch();
        var particle = new Particle
        {
            Position = emitter.Offset + offset,
            Velocity = direction * emitter.Speed.Draw(),
            Axis = AnyDirection(),
            Tint = emitter.Variety.At(Unit()),
            Life = emitter.Life.Draw(),
            Size = emitter.Size.Draw(),
            Angle = emitter.Angle.Draw(),
            Spin = emitter.Spin.Draw(),
        };
        // A follower stays in node space; any other is placed in the world once, at birth, and
        // ignores later moves of the node.
        _particles.Add(emitter.FollowsNode ? particle : InWorld(particle, node.WorldMatrix));
    }

    private Particle InWorld(Particle particle, in Matrix4x4 world)
    {
        particle.Position = Vector3.Transform(particle.Position, world);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, world);
        particle.Size *= world.X.Length();
        // The heading of the node's z axis about the vertical: M31 = 1 with M33 = 0 adds 90
        // degrees.
        if (emitter.Facing == ParticleFacing.Flat) particle.Angle += float.RadiansToDegrees(MathF.Atan2(world.M31, world.M33));

        return particle;
    }

    private (Vector3 Offset, Vector3 Direction) Launch()
    {
        var axis = emitter.Direction.Normalized();
        var any = AnyDirection();
        var across = Vector3.Cross(axis, any).Normalized();
        // The square root keeps directions from crowding round the axis. The cube root below does
        // the same for the ball's centre, as half the radius holds only an eighth of the volume.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(emitter.Spread) * MathF.Sqrt(Unit()));
        var along = (axis * cos) + (across * sin);
        var inBall = any * (emitter.Radius * MathF.Cbrt(Unit()));
        return emitter.Shape switch
        {
            EmitterShape.Sphere => (inBall, any),
            EmitterShape.Cone => (inBall, along),
            EmitterShape.Ring => (across * emitter.Radius, (across * cos) + (axis * sin)),
            _ => (emitter.BoxSize * (new Vector3(Unit(), Unit(), Unit()) - new Vector3(0.5f)), along),
        };
    }

    private static float Unit() => Rng.Cosmetic.Range(0f, 1f);

    private static Vector3 AnyDirection()
    {
        // Equal bands of height on a sphere have equal area, so an even y gives even directions; y
        // = 0.6 leaves a ring of radius 0.8.
        var y = (Unit() * 2) - 1;
        var (sin, cos) = MathF.SinCos(Unit() * MathF.Tau);
        var ring = MathF.Sqrt(1 - (y * y));
        return new Vector3(ring * cos, y, ring * sin);
    }
}
