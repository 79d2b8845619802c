namespace Ostrune.Assassin.PlayerInfo;

/// <summary>
/// What speeds the hero up or slows him down on top of his stats: a buff, a swing or a dash, a long drawn path, a hunt
/// that gathers pace, a finishing run. Each is a share of his own speed, and they add up.
/// </summary>
internal sealed class PlayerPace
{
    private const float SlowestFactor = 0.35f;
    private const float FastestAnimatedFactor = 3;
    private const float SlowestAnimSpeed = 0.5f;
    private const float SpeedUpShare = 0.75f;
    private const float SwingShare = -0.4f;
    private const float FinishMoveShare = 1;
    private const int DragBonusFreeWaypoints = 5;
    private const float DragBonusPerWaypoint = 0.04f;
    private const float DragBonusMax = 0.5f;

    private float _moveSpeedFactor_SpeedUp;
    private float _moveSpeedFactor_Attack;
    private float _moveSpeedFactor_Darg;
    private float _moveSpeedFactor_Trace;
    private float _moveSpeedFactor_FinishMove;

    /// <summary>What all the shares make of the hero's own speed, never less than a crawl.</summary>
    public float Factor => MathF.Max(SlowestFactor, 1 + _moveSpeedFactor_Attack + _moveSpeedFactor_SpeedUp + _moveSpeedFactor_Darg
        + _moveSpeedFactor_Trace + _moveSpeedFactor_FinishMove);

    public void SetSpeedUp(bool on) => _moveSpeedFactor_SpeedUp = on ? SpeedUpShare : 0;

    public void Swing() => _moveSpeedFactor_Attack = SwingShare;

    /// <summary>A dash gathers pace as it goes.</summary>
    public void Dash(float seconds) =>
        _moveSpeedFactor_Attack = MathF.Min(Player.DASH_MAXIMUM_FACTOR, Player.DASH_ACCEL_FACTOR * seconds);

    public void EndAttack() => _moveSpeedFactor_Attack = 0;

    /// <summary>A long drawn path is walked faster, past the first few waypoints.</summary>
    public void Drawn(int waypointCount) =>
        _moveSpeedFactor_Darg = Math.Clamp((waypointCount - DragBonusFreeWaypoints) * DragBonusPerWaypoint, 0, DragBonusMax);

    public void GainTrace(float seconds) =>
        _moveSpeedFactor_Trace = MathF.Min(
            Player.TRACE_ADDITIONAL_SPEED_MAX, _moveSpeedFactor_Trace + (Player.TRACE_ADDITIONAL_SPEED_PER_SEC * seconds));

    public void FinishMove() => _moveSpeedFactor_FinishMove = FinishMoveShare;

    /// <summary>A new state starts at the hero's own pace; only a buff outlasts it.</summary>
    public void ResetState() =>
        _moveSpeedFactor_Attack = _moveSpeedFactor_Darg = _moveSpeedFactor_Trace = _moveSpeedFactor_FinishMove = 0;

    /// <summary>How fast the legs move for a walking speed, from a slow step to a full run.</summary>
    public static float AnimSpeed(float speed, float defaultSpeed, Curve curve)
    {
        float pace = Maths.InverseLerp(SlowestFactor, FastestAnimatedFactor, speed / defaultSpeed);
        return Maths.Lerp(SlowestAnimSpeed, FastestAnimatedFactor, curve.Evaluate(pace));
    }
}
