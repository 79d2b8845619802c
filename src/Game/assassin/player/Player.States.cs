using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float UPDATE_TRACE_TARGET_INTERVAL = 0.5f;
    public const float TRACE_ADDITIONAL_SPEED_PER_SEC = 0.35f;
    public const float TRACE_ADDITIONAL_SPEED_MAX = 1;
    public const float FINISH_MOVE_ACTIVATE_TIME = 0.5f;

    private const float TraceStopShare = 0.75f;

    private MainState _mainState = MainState.Sleep;
    private Routine? _stateRoutine;
    private readonly PlayerFinishMove _finishMove = new();

    public enum MainState
    {
        Sleep,
        Idle,
        Input,
        Move,
        Trace,

        /// <summary>A quick step onto the spot where a hunted enemy fell.</summary>
        FinishMove,
        Die,
    }

    public MainState State => _mainState;

    /// <summary>Set while a hunt follows a way round its prey's sight.</summary>
    private bool _isHuntingUnseen;

    /// <summary>Neither walking nor being steered: standing, fighting on the spot, or having a path drawn for him.</summary>
    public bool IsHoldingStill => _mainState is MainState.Idle or MainState.Input || !_agent.IsMoving;
    public Enemy? AvoidTarget => _mainState == MainState.Trace && _drawing.TraceTargets is [var first, ..] ? first : null;

    public override void Play()
    {
        if (_mainState == MainState.Sleep) ChangeMainState(MainState.Idle);
    }

    public override void Stop() => ChangeMainState(MainState.Sleep);

    /// <param name="param">The enemy for <see cref="MainState.Trace"/>, the point for <see cref="MainState.FinishMove"/>.</param>
    /// <param name="force">Also from the same state, and from death.</param>
    public void ChangeMainState(MainState nextState, object? param = null, bool force = false)
    {
        if (!force && (nextState == _mainState || IsDie)) return;

        MainState previous = _mainState;
        _mainState = nextState;
        if (previous == MainState.Idle) _turnRoutine?.Stop();
        if (previous == MainState.Input) _drawing.EndSlowMotion();

        switch (nextState)
        {
            case MainState.Sleep:
                StopActionAll();
                break;
            case MainState.Idle:
                StopAction_Move();
                Enter(Idling(previous));
                break;
            case MainState.Input:
                Enter(IsTutorial ? CoroutineSetWayPoints_Tutorial() : CoroutineSetWayPoints());
                break;
            case MainState.Move:
                Enter(Moving());
                break;
            case MainState.Trace when param is Enemy enemy:
                Enter(Tracing(enemy));
                break;
            case MainState.Trace:
                Log.Warning($"[Player - ChangeMainState] Param({param}) is not enemy !");
                break;
            case MainState.FinishMove:
                Enter(Finishing((Vector3)param!));
                break;
            case MainState.Die:
                StopActionAll();
                Anim?.SetTrigger(ANIM_DIE);
                break;
        }
    }

    public void StopActionAll()
    {
        StopAction_State();
        StopAction_Move();
        StopAction_Attack();
    }

    public void StopAction_State()
    {
        _stateRoutine?.Stop();
        _turnRoutine?.Stop();
        _finishMove.Forget();
        _isHuntingUnseen = false;
        _pace.ResetState();
        RefreshMoveSpeed();
    }

    public void StopAction_Move()
    {
        SetAnim_Move(false);
        _agent.ClearPath();
        _pathDrawer?.Clear();
    }

    public void StopAction_Attack() => _attackRoutine?.Stop();

    private void Enter(IEnumerator<Wait> steps)
    {
        StopAction_State();
        MainState entered = _mainState;
        Routine routine = Run(steps);

        // A state that moves on in its very first step has already put its successor's routine here.
        if (_mainState == entered) _stateRoutine = routine;
    }

    private IEnumerator<Wait> Idling(MainState previous)
    {
        if (previous == MainState.Die) Anim?.SetTrigger(ANIM_REVIVE);

        while (true)
        {
            yield return Wait.Frame;
            CheckAutoRotateToThreat();
            CheckAttack(checkSpecial: false, activeFinishMove: _finishMove.IsChaining);
        }
    }

    private IEnumerator<Wait> Moving()
    {
        SetAnim_Move(true);
        yield return Wait.Frame;

        // A dash may reach the end of its own path in one long frame, before it gives the drawn path back.
        while (_agent.IsMoving || IsDashing)
        {
            DrawPath();
            CheckAttack(checkSpecial: true, activeFinishMove: false);
            yield return Wait.Frame;
        }

        Arrive();
    }

    private IEnumerator<Wait> Finishing(Vector3 point)
    {
        SetAnim_Move(true);
        _finishMove.Began();
        _pace.FinishMove();
        SetMovePoint(point, drawPath: false, useSpecialHate: false);
        yield return Wait.Frame;
        while (_agent.IsMoving)
        {
            CheckAttack(checkSpecial: false, activeFinishMove: true);
            yield return Wait.Frame;
        }

        Arrive();
    }

    private void Arrive()
    {
        ChangeMainState(MainState.Idle);
        CheckAutoRotateToThreatAtCorner();
    }

    private IEnumerator<Wait> Tracing(Enemy enemy)
    {
        _finishMove.Mark(enemy);
        do
        {
            yield return Wait.For(Approach(enemy));
            StopAction_Move();
            _isHuntingUnseen = false;

            // An enemy that is knocked back or walks off is approached again.
            while (!enemy.IsDie && (_attackRoutine.Runs() || _stayTriggerList.Contains(enemy)))
            {
                CheckAttack(checkSpecial: true, activeFinishMove: false);
                yield return Wait.Frame;
            }
        }
        while (!enemy.IsDie);

        while (_attackRoutine.Runs()) yield return Wait.Frame;
        ChangeMainState(MainState.Idle);
    }

    /// <summary>A question mark over the hero: there is no way to where he was sent.</summary>
    private void Shrug() => _emotion?.PlayEmote(Emotion.EmotionType.Question_Mark);

    /// <summary>Whether a hunt that comes round a cone walks on before it strikes, to come in from out of sight.</summary>
    private bool HoldsBackFromSight(Enemy enemy) => _isHuntingUnseen && _agent.IsMoving && RushesIntoSight(enemy);

    private IEnumerator<Wait> Approach(Enemy enemy)
    {
        SetAnim_Move(true);

        // The hero keeps looking for a way while the hunt lasts, and shrugs at once when there is none.
        if (!SetTracePoint(enemy, drawPath: true, out bool inVision)) Shrug();
        _isHuntingUnseen = !inVision;
        float plannedAt = Time.Now;
        float threatDistance = _outfit.Weapon?.DetectThreatDistance ?? 0;
        float stopSqrDistance = threatDistance * threatDistance * TraceStopShare;

        yield return Wait.Frame;
        while (!enemy.IsDie)
        {
            _pace.GainTrace(Time.Delta);
            bool isInReach = _agent.CalculateRemainSqrDistance() <= stopSqrDistance && _stayTriggerList.Contains(enemy);
            if (isInReach && !HoldsBackFromSight(enemy)) yield break;

            if (Time.Now - plannedAt >= UPDATE_TRACE_TARGET_INTERVAL)
            {
                plannedAt = Time.Now;
                if (inVision) SetMovePoint(enemy.Node.Position, drawPath: false, useSpecialHate: false);
                else SetTracePoint(enemy, drawPath: false, out inVision);
                _isHuntingUnseen = !inVision;
            }

            // At the end of the way with the enemy beside or behind him, out of the sensor in front: he turns to it.
            if (_agent.CalculateRemainSqrDistance() <= 0 && !_stayTriggerList.Contains(enemy) && !_turnRoutine.Runs())
            {
                _turnRoutine = Run(TurnTo(ToEnemy(enemy).Yaw()));
            }

            DrawPath();
            CheckAttack(checkSpecial: true, activeFinishMove: false);
            yield return Wait.Frame;
        }
    }
}
