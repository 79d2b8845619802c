using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ostrune.Engine;

/// <summary>
/// Moves the dynamic bodies. The solver's world holds a shapeless twin of each and is told the contacts of every step,
/// so nodes stay the only truth about where things are, and still scenery costs nothing.
/// </summary>
internal sealed class BodySolver : IDisposable
{
    private static readonly (BodyLocks Lock, MotionAxes Axis)[] Axes =
    [
        (BodyLocks.MoveX, MotionAxes.LinearX), (BodyLocks.MoveY, MotionAxes.LinearY), (BodyLocks.MoveZ, MotionAxes.LinearZ),
        (BodyLocks.TurnX, MotionAxes.AngularX), (BodyLocks.TurnY, MotionAxes.AngularY), (BodyLocks.TurnZ, MotionAxes.AngularZ),
    ];

    private readonly List<Body> _bodies = [];
    private readonly List<Body> _moving = [];
    private World? _world;

    private World World => _world ??= CreateWorld();

    public void Add(Body body) => _bodies.Add(body);

    /// <summary>Brings the twins in line with their bodies. False when there is nothing to move.</summary>
    public bool BeginStep(float seconds)
    {
        _moving.Clear();
        bool anyDestroyed = false;
        foreach (Body body in _bodies)
        {
            anyDestroyed |= body.IsDestroyed;
            if (body.IsDynamic) Load(body, seconds);
            else Retire(body);
        }

        if (anyDestroyed) _bodies.RemoveAll(static body => body.IsDestroyed);
        return _moving.Count > 0;
    }

    /// <summary>Keeps two colliders apart in this step. The first one has a dynamic body.</summary>
    public void AddContact(ColliderProxy mover, ColliderProxy other, in Contact contact) => World.RegisterContact(
        (ulong)mover.Id, (ulong)other.Id, mover.Body!.Twin!, other.IsDynamic ? other.Body!.Twin! : World.NullBody,
        contact.Point, contact.Point - contact.Normal * contact.Depth, contact.Normal);

    public void FinishStep(float seconds)
    {
        World.Step(seconds, multiThread: false);
        foreach (Body body in _moving)
        {
            ref RigidBodyData state = ref body.Twin!.Data;
            body.Velocity = state.Velocity;
            body.Spin = state.AngularVelocity;
            if (state.Position != (JVector)body.Node.Position) body.Node.Position = state.Position;
            if (body.Spin != Vector3.Zero) body.Node.Rotation = state.Orientation;
        }
    }

    public void Dispose() => _world?.Dispose();

    private static World CreateWorld()
    {
        var world = new World { AllowDeactivation = false, PersistentContactManifold = false, SolverIterations = (4, 2) };
        world.NullBody.Friction = 0;
        return world;
    }

    private static MotionAxes FreeAxes(BodyLocks locks)
    {
        MotionAxes free = MotionAxes.None;
        foreach ((BodyLocks flag, MotionAxes axis) in Axes)
        {
            if ((locks & flag) == 0) free |= axis;
        }

        return free;
    }

    private static void Weigh(RigidBody twin, Body body) =>
        twin.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);

    private void Load(Body body, float seconds)
    {
        RigidBody twin = body.Twin ??= CreateTwin(body);
        MotionAxes free = FreeAxes(body.Locks);
        if (twin.AllowedMotion != free) twin.AllowedMotion = free;
        if (MathF.Abs(twin.Mass - body.Mass) > 1e-3f * body.Mass) Weigh(twin, body);

        body.Accelerate(seconds);
        twin.Friction = body.Friction;
        twin.Restitution = body.Bounce;
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.Spin;

        // The twin's own setters would throw its contacts away, and crowds are placed by code on every frame.
        twin.Data.Position = body.Node.Position;
        twin.Data.Orientation = body.Node.Rotation;
        _moving.Add(body);
    }

    private RigidBody CreateTwin(Body body)
    {
        RigidBody twin = World.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        Weigh(twin, body);
        return twin;
    }

    private void Retire(Body body)
    {
        if (body.Twin is null) return;

        World.Remove(body.Twin);
        body.Twin = null;
    }
}
