/*
 * Moves its node along _groundList, one piece of ground at a time. Refresh puts it at the start,
 * and Play picks the first piece through PrepareNextGround, which fills the data for a straight or
 * a turn and sets _moveProc to the method that runs it. Each fixed step calls _moveProc until the
 * piece is used up; Arrive then carries the surplus distance into the next piece. After the last
 * one the vehicle stops and calls back.
 */
namespace Ostrune.Minigame.Wendrakul;

/// <summary>Follows a track of straights and quarter turns, with its forward axis against the direction of travel.</summary>
public class VehicleBasic : Component
{
    private const float TurnAngle = 90;
    private const float TurnSpeedFactor = 1.35f;

    internal Node _turnLeftPivot = null!;
    internal Node _turnRightPivot = null!;
    internal float _moveSpeed = 12;
    internal List<Ground?> _groundList = [];

    private GoBackData _goBackData;
    private TurnData _turnData;
    private float _lastOffset;
    /// <summary>
    /// One before the first piece, because PrepareNextGround advances it before reading.
    /// </summary>
    private int _groundIndex = -1;
    private Action? _moveProc;
    private Action? _movingDoneCallback;

    public bool IsMoving { get; private set; }
    public Node TurnLeftPivot => _turnLeftPivot;
    public Node TurnRightPivot => _turnRightPivot;

    /// <summary>Goes back to the start of the track.</summary>
    public void Refresh()
    {
        if (_groundList.Find(ground => ground is not null) is not { } first)
        {
            Log.Error("[Wendrakul.VehicleBasic.Refresh] 그라운드 정보가 하나도 없습니다.");
            return;
        }

        _lastOffset = 0;
        _groundIndex = -1;
        Node.Position = first.BeginPointPosition;
        // This point mirrors the end through the beginning, so the node faces backwards: a track
        // from z = 0 to z = 10 makes it look at z = -10.
        Node.LookAt(2 * first.BeginPointPosition - first.EndPointPosition);
    }

    public void Play(Action? doneCallback)
    {
        if (IsMoving) return;

        IsMoving = true;
        _movingDoneCallback = doneCallback;
        PrepareNextGround();
    }

    public void Stop()
    {
        IsMoving = false;
        _moveProc = null;
    }

    protected override void OnFixedStep() => _moveProc?.Invoke();

    private void PrepareNextGround()
    {
        if (++_groundIndex >= _groundList.Count)
        {
            // Stops before calling back, so that the callback finds IsMoving false.
            Stop();
            _movingDoneCallback?.Invoke();
            return;
        }

        Ground? ground = _groundList[_groundIndex];
        switch (ground?.GroundStyleEnum)
        {
            // An empty entry is skipped at once, and the carried distance is kept for the next
            // piece.
            case null: PrepareNextGround(); break;
            case EGroundStyle.GoBack: PrepareGoBack(ground); break;
            case EGroundStyle.TurnLeft: PrepareTurn(ground, TurnAngle); break;
            case EGroundStyle.TurnRight: PrepareTurn(ground, -TurnAngle); break;
        }
    }

    private void PrepareGoBack(Ground ground)
    {
        _goBackData = new GoBackData(ground.BeginPointPosition, ground.EndPointPosition) { Move = _lastOffset };
        _moveProc = GoBack;
    }

    private void PrepareTurn(Ground ground, float angle)
    {
        Vector3 pivot = ground.RotationPivotPosition;
        // The second argument is the arm from the pivot to the beginning of the turn; Turn swings
        // it around the pivot.
        _turnData = new TurnData(pivot, ground.BeginPointPosition - pivot, ground.EndPointPosition, angle, Node.Angles.Y)
        {
            Move = _lastOffset,
        };
        _moveProc = Turn;
    }

    private void GoBack()
    {
        // The ref matters: on a copy of the struct, the progress in Move would be lost after each
        // step.
        ref GoBackData straight = ref _goBackData;
        Node.Position = straight.Begin + straight.Dir * float.Min(straight.Move, straight.Dist);
        straight.Move += Time.FixedDelta * _moveSpeed;
        // On a straight of 10 units, a Move of 10.2 arrives and hands 0.2 to the next piece.
        if (straight.Move >= straight.Dist) Arrive(straight.End, straight.Move - straight.Dist);
    }

    private void Turn()
    {
        ref TurnData turn = ref _turnData;
        Node.Position = turn.Pivot + Quaternion.FromYaw(turn.CurY).Rotate(turn.Dir);
        Node.Rotation = Quaternion.FromYaw(turn.OrgY + turn.CurY);
        turn.Move += Time.FixedDelta * _moveSpeed * TurnSpeedFactor;
        if (turn.Move < turn.Dist) return;

        // The last step seldom lands on the full angle, so it is set exactly and no error builds
        // up from turn to turn.
        Node.Rotation = Quaternion.FromYaw(turn.OrgY + turn.Angle);
        Arrive(turn.End, turn.Move - turn.Dist);
    }

    private void Arrive(Vector3 end, float overshoot)
    {
        _lastOffset = overshoot;
        Node.Position = end;
        // This may overwrite the data that the calling method still holds by ref, so callers do
        // nothing after Arrive.
        PrepareNextGround();
    }

    private record struct GoBackData(Vector3 Begin, Vector3 End)
    {
        public Vector3 Dir { get; } = (End - Begin).Normalized();
        public float Dist { get; } = Vector3.Distance(Begin, End);
        public float Move { get; set; }
    }

    private record struct TurnData(Vector3 Pivot, Vector3 Dir, Vector3 End, float Angle, float OrgY)
    {
        /// <summary>
        /// The length of the arc: an arm of 4 units through 90 degrees gives 4 * 1.571, about 6.28.
        /// </summary>
        public float Dist { get; } = Dir.Length() * float.Abs(Angle) * Maths.DegreesToRadians;
        public float Move { get; set; }
        /// <summary>
        /// Carries the sign of Angle, so one formula serves left and right turns, and the clamp
        /// keeps it from swinging past the end.
        /// </summary>
        public readonly float CurY => Maths.Clamp01(Move / Dist) * Angle;
    }
}
