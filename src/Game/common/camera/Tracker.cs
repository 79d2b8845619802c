/*
 * Works out a rig position from Azimuth, Elevation and Radius around the target and brings its
 * node there. The three engine callbacks go through FollowAt, which lets only the moment chosen in
 * _updateTime call Tracking, and only while no blend is running. SetTarget jumps to the new
 * target, starts BlendToTarget, or leaves the node to catch up in the ordinary follow steps.
 * CalculateTrackingInfo supplies the goal for both the follow steps and the blend.
 */
namespace Ostrune.Common;

/// <summary>A follow camera: keeps its node on a sphere around a target, inside limits, and blends between targets.</summary>
public sealed class Tracker : BehaviourBase
{
    private Routine? _blend;
    private UpdateTime _updateTime;

    public enum UpdateTime
    {
        FixedStep,
        Update,
        LateUpdate,
    }

    public Node? Target { get; set; }

    /// <summary>Degrees around the target; 0 puts the rig on its -z side.</summary>
    public float Azimuth
    {
        get;
        set => field = Maths.Wrap(value, 360);
    }

    /// <summary>Degrees down from straight above the target.</summary>
    public float Elevation
    {
        get;
        set => field = float.Clamp(value, 0, 90);
    } = 60;

    public float Radius
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 15;

    /// <summary>Moves the point looked at.</summary>
    public Vector3 BeginOffset { get; set; }

    /// <summary>Moves the rig without changing where it looks.</summary>
    public Vector3 FinishOffset { get; set; }

    public bool UseLimit { get; set; }
    public float LimitMinX { get; set; }
    public float LimitMaxX { get; set; }
    public float LimitMinZ { get; set; }
    public float LimitMaxZ { get; set; }
    public bool UseChangeTargetLerp { get; set; } = true;
    public float ChangeTargetLerpTimeLength { get; set; } = 1;
    public Curve ChangeTargetLerpCurve { get; set; } = Curve.EaseInOut;
    public bool MoveOnly { get; set; }
    public bool Immediately { get; set; }
    public float MoveSpeed { get; set; } = 3.5f;
    public float RotateSpeed { get; set; } = 5;

    public Vector3 OffsetForTarget => Target is null ? Vector3.Zero : Node.Position - Target.Position;

    public void SetUpdateTime(UpdateTime updateTime) => _updateTime = updateTime;

    public void SetTarget(Node? target, bool immediately)
    {
        // Setting the current target again changes nothing, so a blend under way is not restarted.
        if (target == Target) return;

        Target = target;
        // Stopped before the null check, because the old blend would otherwise go on towards the
        // former target.
        _blend?.Stop();
        if (target is null) return;

        if (immediately) Tracking(useImmediately: true);
        else if (UseChangeTargetLerp) _blend = Run(BlendToTarget());
    }

    /// <summary>One follow step.</summary>
    public void Tracking(bool useImmediately)
    {
        if (Target is null or { IsDestroyed: true }) return;

        (Vector3 look, Vector3 orbit, _) = CalculateTrackingInfo();
        orbit = Limited(orbit);
        // The node's position already contains FinishOffset, so it is taken off here and added
        // back below; without that the offset would count again in every step.
        if (!useImmediately) orbit = Vector3.MoveTowards(Node.Position - FinishOffset, orbit, MoveSpeed * Time.Delta);

        Node.Position = orbit + FinishOffset;
        if (MoveOnly) return;

        // Faces from the orbit point and not from the final position, which is why FinishOffset
        // shifts the rig without turning it.
        Quaternion facing = Quaternion.Facing(look - orbit);
        Node.Rotation = useImmediately ? facing : Quaternion.Lerp(Node.Rotation, facing, Maths.Clamp01(RotateSpeed * Time.Delta));
    }

    public (Vector3 Look, Vector3 Orbit, Vector3 Finish) CalculateTrackingInfo()
    {
        // Without a target the world's origin takes its place, so the result is still defined.
        Vector3 look = (Target?.Position ?? Vector3.Zero) + BeginOffset;
        Vector3 orbit = look + Arm(Radius);
        return (look, orbit, orbit + FinishOffset);
    }

    /// <summary>The target point nearest to the given one whose orbit at a radius lies inside the limit rectangle.</summary>
    public Vector3 TargetInsideLimits(Vector3 target, float radius)
    {
        // The arm leads from the target to its orbit point. That point is clamped and the arm
        // taken off again: with an arm of z = -10, LimitMinZ at -5 and a target at z = 0, the
        // orbit moves from -10 to -5 and the answer is z = 5.
        Vector3 arm = BeginOffset + Arm(radius);
        return InsideLimits(target + arm) - arm;
    }

    /// <summary>
    /// Turns the two angles into an offset, with Elevation measured from straight up. At Azimuth 0,
    /// Elevation 60 and radius 15 it is 7.5 up and about 13 towards -z; at Elevation 0 it is all
    /// height.
    /// </summary>
    private Vector3 Arm(float radius)
    {
        float reach = radius * Maths.Sin(Elevation);
        return new Vector3(reach * Maths.Sin(Azimuth), radius * Maths.Cos(Elevation), -reach * Maths.Cos(Azimuth));
    }

    /// <summary>A point held inside the limit rectangle, whether or not the limits are in use.</summary>
    public Vector3 InsideLimits(Vector3 point) =>
        new(MathF.Min(MathF.Max(point.X, LimitMinX), LimitMaxX), point.Y, MathF.Min(MathF.Max(point.Z, LimitMinZ), LimitMaxZ));

    protected override void OnFixedStep() => FollowAt(UpdateTime.FixedStep);

    protected override void OnUpdate() => FollowAt(UpdateTime.Update);

    protected override void OnLateUpdate() => FollowAt(UpdateTime.LateUpdate);

    private void FollowAt(UpdateTime moment)
    {
        // A running blend owns the node, and a follow step in between would pull it off the
        // blended pose.
        if (moment == _updateTime && !_blend.Runs()) Tracking(Immediately);
    }

    private Vector3 Limited(Vector3 point) => UseLimit ? InsideLimits(point) : point;

    private IEnumerator<Wait> BlendToTarget()
    {
        (Vector3 look, Vector3 orbit, Vector3 end) = CalculateTrackingInfo();
        (Vector3 start, Quaternion startRotation) = (Node.Position, Node.Rotation);
        // The end pose is fixed when the routine starts, so a target that moves during the blend
        // is caught up with only by the follow steps afterwards.
        Quaternion endRotation = Quaternion.Facing(look - orbit);
        // The length is read once, so changing the property does not disturb a blend under way. At
        // zero the loop is skipped and following simply resumes.
        for (float elapsed = 0, length = ChangeTargetLerpTimeLength; elapsed < length;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            float blend = Maths.Clamp01(ChangeTargetLerpCurve.Evaluate(elapsed / length));
            Node.Position = Limited(Vector3.Lerp(start, end, blend));
            Node.Rotation = Quaternion.Lerp(startRotation, endRotation, blend);
        }
    }
}
