/*
 * Sets how fast an enemy walks, turns and animates on patrol and in a chase. A patrol move takes a
 * calm or frenzied pace worked out here, while a chase move takes the speeds the agent has at that
 * moment, which a separate routine started by PlayAccel raises over time. Both kinds pass through
 * SetOut, which has the level update the enemies' special hate before the path is sought.
 */
namespace Ostrune.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    public const string ANIM_MOVE = "Move";
    public const string ANIM_MOVE_SPEED = "MoveSpeed";

    // Each factor is what comes on top: a speed is multiplied by one more than it.
    public const float FRENZY_MOVE_SPEED_FACTOR = 0.35f;
    public const float FRENZY_ROTATE_SPEED_FACTOR = 0.3f;
    public const float TRACE_ROTATE_SPEED_FACTOR = 1.5f;
    public const float SUDDEN_ROTATE_SPEED_FACTOR = 2.5f;

    internal float _rotateSpeed = 2.5f;
    internal float _moveSpeed_Min = 2.25f;
    internal float _moveSpeed_Max = 4.5f;
    internal float _moveSpeed_Sudden = 30;
    internal float _accelTime = 1;
    internal Curve _accelCurve = Curve.Linear;

    /// <summary>Once it has seen the hero, it never walks quite calmly again.</summary>
    private bool _isFrenzy;

    private Routine? _accel;

    /// <summary>What an acceleration leads up to: the pace of a chase, or the rush on first sight.</summary>
    public enum AccelType
    {
        Trace,
        Sudden,
    }

    public float RotateSpeed => _rotateSpeed;
    public float MoveSpeed_Min => _moveSpeed_Min;
    public float MoveSpeed_Max => _moveSpeed_Max;
    public float MoveSpeed_Sudden => _moveSpeed_Sudden;

    /// <summary>
    /// The frenzied pace is held to the maximum: 2.25 becomes about 3.04, but a minimum of 4 would
    /// become 5.4 and be cut to 4.5.
    /// </summary>
    private float PatrolMoveSpeed =>
        _isFrenzy ? MathF.Min(_moveSpeed_Min * (1 + FRENZY_MOVE_SPEED_FACTOR), _moveSpeed_Max) : _moveSpeed_Min;

    private float PatrolRotateSpeed => _isFrenzy ? _rotateSpeed * (1 + FRENZY_ROTATE_SPEED_FACTOR) : _rotateSpeed;

    public void PlayAccel(AccelType accel)
    {
        // Two accelerations at once would overwrite each other's speeds in the agent.
        _accel?.Stop();
        // From a turning speed of 2.5, a rush leads up to 8.75 and a chase to 6.25.
        _accel = Run(accel == AccelType.Sudden
            ? Accelerate(_moveSpeed_Sudden, _rotateSpeed * (1 + SUDDEN_ROTATE_SPEED_FACTOR))
            : Accelerate(_moveSpeed_Max, _rotateSpeed * (1 + TRACE_ROTATE_SPEED_FACTOR)));
    }

    public void PlayMove_ForPatrol(Vector3 point, Action? onFinish) =>
        SetOut(point, PatrolMoveSpeed, PatrolRotateSpeed, playAnimOnlyStart: true, onFinish);

    /// <summary>
    /// Taking the agent's present speeds lets a new path in mid-chase keep the pace that the
    /// acceleration has reached.
    /// </summary>
    public void PlayMove_ForTrace(Vector3 point, bool playAnimOnlyStart, Action? onFinish) =>
        SetOut(point, _agent.MoveSpeed, _agent.RotateSpeed, playAnimOnlyStart, onFinish);

    public override void StopMove()
    {
        // The acceleration runs apart from the walk, and would go on changing the speeds after the
        // stop.
        _accel?.Stop();
        base.StopMove();
    }

    public override void SetAnim_Move(bool play) => _anim?.SetBool(ANIM_MOVE, play);

    public override void SetAnim_MoveSpeed(float speed) => _anim?.SetFloat(ANIM_MOVE_SPEED, speed);

    private void SetOut(Vector3 point, float moveSpeed, float rotateSpeed, bool playAnimOnlyStart, Action? onFinish)
    {
        GameManager.PlayLevel?.Update_EnemySpecialHate();
        // Speeds are not restored on arrival, as that would undo what an acceleration gained
        // during the walk.
        PlayMove_Speed(point, moveSpeed, rotateSpeed, stopOffset: 0, restoreSpeed: false, playAnimOnlyStart, onFinish);
    }

    private IEnumerator<Wait> Accelerate(float moveSpeed, float rotateSpeed)
    {
        (float startMove, float startRotate) = (PatrolMoveSpeed, PatrolRotateSpeed);
        // An acceleration time of zero skips the loop, and the end speeds are set at once.
        for (float elapsed = 0; elapsed < _accelTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            // The last frame can carry the elapsed time past the end, so this share may exceed 1;
            // the assignment after the loop sets the exact end speeds.
            float progress = _accelCurve.Evaluate(elapsed / _accelTime);
            _agent.MoveSpeed = Maths.Lerp(startMove, moveSpeed, progress);
            _agent.RotateSpeed = Maths.Lerp(startRotate, rotateSpeed, progress);
            SetAnim_MoveSpeed(_agent.MoveSpeed);
        }

        (_agent.MoveSpeed, _agent.RotateSpeed) = (moveSpeed, rotateSpeed);
    }
}
