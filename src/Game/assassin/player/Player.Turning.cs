/*
 * Turns the standing hero toward a threat, or away from a wall. Idling calls
 * CheckAutoRotateToThreat each frame, and Arrive calls CheckAutoRotateToThreatAtCorner once the
 * state is Idle again. Both run TurnTo and keep its routine in _turnRoutine, which a hunt's
 * approach also uses. A turn in progress blocks a new one, and ChangeMainState stops it when the
 * hero leaves Idle.
 */
using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float AUTO_ROTATE_TO_THREAT_INTERVAL = 0.3f;
    public const float AUTO_ROTATE_CONDITION = 1;

    private const float TurnSpeed = 15;
    private const float LongestTurn = 0.2f;

    private Routine? _turnRoutine;
    private float _lastAutoRotateAt;

    /// <summary>The nearest living enemy within the weapon's threat distance.</summary>
    public Enemy? Calc_Threat()
    {
        Enemy? nearest = GameManager.PlayLevel?.NearestLivingEnemy(Node.Position);
        // The nearest enemy alone decides: if it is too far away, so are the rest.
        return nearest is not null && Vector3.DistanceSquared(nearest.Node.Position, Node.Position) <= ThreatSqrDistance
            ? nearest
            : null;
    }

    public void CheckAutoRotateToThreat()
    {
        if (_mainState != MainState.Idle || !HasWeapon || _turnRoutine.Runs() || _attackRoutine.Runs()) return;
        if (Time.Now - _lastAutoRotateAt < AUTO_ROTATE_TO_THREAT_INTERVAL) return;

        // Set even when the look finds nobody, so the search runs at most once per interval and
        // not on each idle frame.
        _lastAutoRotateAt = Time.Now;
        if (Calc_Threat() is { } threat) _turnRoutine = Run(TurnTo(ToEnemy(threat).Yaw()));
    }

    /// <summary>A hero who has stopped with his nose to a wall turns toward a threat, or else the nearest open side.</summary>
    public void CheckAutoRotateToThreatAtCorner()
    {
        if (_mainState != MainState.Idle || _turnRoutine.Runs() || !IsWallToward(Node.Forward)) return;

        _turnRoutine = Run(TurnTo(Calc_Threat() is { } threat ? ToEnemy(threat).Yaw() : NearestOpenHeading()));
    }

    private bool IsWallToward(Vector3 direction) =>
        Physics.CastRay(new Ray(Node.Position, direction), AUTO_ROTATE_CONDITION, Layers.Obstacle, out _);

    private float NearestOpenHeading()
    {
        (float Heading, float SqrDistance) best = (0, float.MaxValue);
        // The squared distance between unit directions grows with the angle. Facing a wall at yaw
        // 0, 90 and 270 both score 2, and the strict comparison keeps 90. With walls on all four
        // sides the heading stays 0.
        for (float heading = 0; heading < 360; heading += 90)
        {
            Vector3 direction = Vector3.FromYaw(heading);
            float sqrDistance = Vector3.DistanceSquared(direction, Node.Forward);
            if (sqrDistance < best.SqrDistance && !IsWallToward(direction)) best = (heading, sqrDistance);
        }

        return best.Heading;
    }

    private IEnumerator<Wait> TurnTo(float heading)
    {
        Quaternion target = Quaternion.FromYaw(heading);
        float elapsed = 0;
        do
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            // At 60 frames a second each step covers 15/60, a quarter, of the turn that is left,
            // so the time limit can end it just short of the target. A frame of 1/15 second or
            // longer gets there in one step.
            Node.Rotation = Quaternion.Lerp(Node.Rotation, target, Maths.Clamp01(TurnSpeed * Time.Delta));
        }
        while (elapsed < LongestTurn && Node.Rotation != target);
    }
}
