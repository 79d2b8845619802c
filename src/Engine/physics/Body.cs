using Jitter2.Dynamics;

namespace Ostrune.Engine;

/// <summary>
/// Lets physics move a node: it falls, takes impulses, and the solid colliders on and below it are pushed out of others.
/// Code may still place the node at any time; the body goes on from there.
/// </summary>
public sealed class Body : Component
{
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>A kinematic body is moved by code alone and pushes others as a wall would.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public float Mass { get; set; } = 1;
    public bool Falls { get; set; } = true;
    public BodyLocks Locks { get; set; }

    /// <summary>The rate a second at which speed fades.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;
    public float Friction { get; set; } = 0.5f;

    /// <summary>The share of its speed that it keeps when it rebounds, from 0 to 1.</summary>
    public float Bounce { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal bool IsDynamic => IsLive && !Kinematic;

    /// <summary>The stand-in for this body in the <see cref="BodySolver"/>.</summary>
    internal RigidBody? Twin { get; set; }

    /// <summary>Every body turns like a solid ball of its mass, one unit across.</summary>
    internal float Inertia => Mass * 0.1f;

    /// <summary>Changes the velocity at once.</summary>
    public void ApplyImpulse(Vector3 impulse)
    {
        if (!Kinematic) Velocity += impulse / Mass;
    }

    /// <summary>Pushes for the length of the next fixed step.</summary>
    public void ApplyForce(Vector3 force)
    {
        if (!Kinematic) _force += force;
    }

    /// <summary>Twists for the length of the next fixed step.</summary>
    public void ApplyTorque(Vector3 torque)
    {
        if (!Kinematic) _torque += torque;
    }

    /// <summary>Drops all motion and every pending push.</summary>
    public void Halt() => Velocity = Spin = _force = _torque = Vector3.Zero;

    internal void Accelerate(float seconds)
    {
        Vector3 acceleration = _force / Mass + (Falls ? Physics.Gravity : Vector3.Zero);
        Velocity = (Velocity + acceleration * seconds) / (1 + Drag * seconds);
        Spin = (Spin + _torque / Inertia * seconds) / (1 + SpinDrag * seconds);
        _force = _torque = Vector3.Zero;
    }

    protected override void OnCreate() => Runtime.Current.Get<PhysicsWorld>().Solver.Add(this);

    protected override void OnDisable() => Halt();
}
