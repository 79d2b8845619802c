/*
 * Carries out one camera action on the play context's camera node, as a routine on the owner given
 * in Init. Play chooses the routine by action type and is ignored while an earlier one still runs.
 */
namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Moves or shakes the camera.</summary>
public sealed class Camera : Base
{
    private const float ShakeStep = 0.03f;

    internal Vector3 _position;
    internal Node? _target;
    internal float _duration;
    internal float _power;

    public Vector3 Position => _position;
    public Node? Target => _target;
    public float Duration => _duration;
    public float Power => _power;

    internal override float Length => _duration;

    public override void Play()
    {
        if (IsRunning) return;

        Node rig = PlayContext.CameraTf;
        Vector3 start = rig.Position;
        switch (_actionType)
        {
            case EActionType.Camera_MoveToPosition:
                // With a duration of zero only Tween's final step runs, which puts the camera at
                // its end.
                Begin(Tween(_duration, t => rig.Position = Vector3.Lerp(start, _position + PlayContext.CameraOffset, Glide(t))));
                break;
            case EActionType.Camera_MoveToTarget when _target is { } target:
                // The target's position is read at each step, so the camera also follows a target
                // that moves.
                Begin(Tween(
                    _duration, t => rig.Position = Vector3.Lerp(start, target.Position + PlayContext.CameraOffset, Glide(t))));
                break;
            case EActionType.Camera_MoveToTarget:
                rig.Position = Vector3.Zero;
                break;
            case EActionType.Camera_Shake when _duration > 0:
                Begin(Shake(rig));
                break;
        }
    }

    public override void Stop() => End();

    /// <summary>A camera sets off gently and settles, as a hand-held one would; it never jerks into or out of a move.</summary>
    private static float Glide(float t) => Curve.EaseInOut.Evaluate(t);

    private IEnumerator<Wait> Shake(Node rig)
    {
        Vector3 origin = rig.Position;
        float heading = Rng.Cosmetic.Range(0f, 360f);
        // A duration of 0.1 gives 3 steps; 0.05 would give 1 and is raised to 2.
        for (int steps = Math.Max(2, (int)(_duration / ShakeStep)); steps > 0; steps--)
        {
            // Each kick is measured from the origin, so kicks do not add up to a drift.
            rig.Position = origin + Vector3.FromYaw(heading) * Rng.Cosmetic.Range(_power / 2, _power);
            // Turning by roughly half a circle sends the next kick to the opposite side.
            heading += Rng.Cosmetic.Range(160f, 200f);
            yield return Wait.Seconds(ShakeStep);
        }

        rig.Position = origin;
    }
}
