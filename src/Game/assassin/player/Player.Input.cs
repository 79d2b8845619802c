using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float UPDATE_INPUT_INTERVAL = 0.05f;
    public const float UPDATE_INPUT_INTERVAL_TRACE = 0.2f;

    private const float PickDistance = 100;
    private const float DragCondition = 30.5f * 30.5f;
    private const float TapWindow = 0.3f;
    private const float SlowMotionLength = 0.25f;
    private const float SlowMotionStep = 0.01f;
    private const float SlowMotionScale = 0.1f;

    // A long drawn path is walked faster.
    private const int DragBonusFreeWaypoints = 5;
    private const float DragBonusPerWaypoint = 0.04f;
    private const float DragBonusMax = 0.5f;

    private readonly List<Enemy> _traceTargetList = new(16);
    private float _lastUpdateInputAt;

    /// <summary>The cell on which the hero stood when the drawing began.</summary>
    private Astar_Node? _currentNode;
    private int _addCount;
    private Vector2? _lastTouchPoint;
    private bool _isSlowed;

    /// <summary>Whether this drawing pointed at ground that no way leads to.</summary>
    private bool _leadsNowhere;

    public bool CheckInput_Move(out bool isDown, out CastHit hit)
    {
        isDown = Pointer.WentDown;
        hit = default;
        return isDown && !UiSystem.IsPointerOverInterface && Pick(Layers.Ground | Layers.TraceTarget, out hit);
    }

    protected override void OnUpdate()
    {
        if (_cam is null || _mainState is MainState.Sleep or MainState.Input or MainState.Die) return;
        if (IsTutorial && !TutorialMoveChance && TutorialTargetEnemy is null) return;
        if (Time.Now - _lastUpdateInputAt < UPDATE_INPUT_INTERVAL || !CheckInput_Move(out _, out _)) return;

        _lastUpdateInputAt = Time.Now;
        ChangeMainState(MainState.Input);
    }

    /// <summary>A quick tap walks or hunts; a hold or a drag draws a path in slow motion.</summary>
    private IEnumerator<Wait> CoroutineSetWayPoints()
    {
        BeginDrawing();
        CheckAddNextWaypoint(retargetingNode: true, useSkip: false);
        SetAnim_Move(true);
        while (_attackRoutine.Runs()) yield return Wait.Frame;

        yield return Wait.For(WaitOutTap(() => CheckAddNextWaypoint(retargetingNode: false, useSkip: false)));
        if (!Pointer.IsDown && _traceTargetList is [{ IsDestroyed: false } enemy])
        {
            ChangeMainState(MainState.Trace, enemy);
            yield break;
        }

        ApplyWaypoints(useSkip: false);
        if (!Pointer.IsDown)
        {
            if (_waypoints.Count <= 1 && _leadsNowhere) Shrug();
            ChangeMainState(MainState.Move);
            yield break;
        }

        yield return Wait.For(EaseIntoSlowMotion(scale =>
        {
            _agent.MoveSpeed *= IsTutorial ? 0 : Maths.Clamp01(scale);
            CheckAddNextWaypoint(retargetingNode: false, useSkip: true);
        }));
        CheckAddNextWaypoint(retargetingNode: false, useSkip: true);
        yield return Wait.For(HoldSlowMotion(() => CheckAddNextWaypoint(retargetingNode: false, useSkip: false)));
        ReleaseDrawing();
    }

    private void ReleaseDrawing()
    {
        if (_waypoints.Count <= 1)
        {
            if (_leadsNowhere) Shrug();
            ChangeMainState(MainState.Idle);
            return;
        }

        HapticUtil.Haptic(HapticType.LightImpact);
        ChangeMainState(MainState.Move);
        ApplyWaypoints(useSkip: true);
        _moveSpeedFactor_Darg = Math.Clamp((_waypoints.Count - DragBonusFreeWaypoints) * DragBonusPerWaypoint, 0, DragBonusMax);
        RefreshMoveSpeed();
    }

    private void BeginDrawing()
    {
        _traceTargetList.Clear();
        _currentNode = _grid?.GetNodeFromWorldPoint(Node.Position);
        _addCount = 0;
        _leadsNowhere = false;
        _lastTouchPoint = null;
        RestartWaypoints();
    }

    private IEnumerator<Wait> WaitOutTap(Action followPointer)
    {
        for (float elapsed = 0; _addCount <= 1 && Pointer.IsDown && elapsed < TapWindow; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            followPointer();
            DrawPath();
        }
    }

    private IEnumerator<Wait> EaseIntoSlowMotion(Action<float> onStep)
    {
        for (float elapsed = 0; Pointer.IsDown && elapsed < SlowMotionLength;)
        {
            yield return Wait.RealSeconds(SlowMotionStep);
            elapsed += SlowMotionStep;
            float scale = float.Lerp(1, SlowMotionScale, _waypointCurve.Evaluate(elapsed / SlowMotionLength));
            SlowTo(scale);
            onStep(scale);
        }
    }

    private IEnumerator<Wait> HoldSlowMotion(Action followPointer)
    {
        SlowTo(SlowMotionScale);
        _agent.MoveSpeed = 0;
        while (Pointer.IsDown)
        {
            yield return Wait.RealSeconds(SlowMotionStep);
            followPointer();
        }
    }

    private void SlowTo(float scale)
    {
        _isSlowed = true;
        TimeScaleManager.SetTimeScale(TimeScalePriority.Drawing, scale);
    }

    private void EndSlowMotion()
    {
        if (_isSlowed) TimeScaleManager.SetTimeScale(TimeScalePriority.Drawing, 1);
        _isSlowed = false;
    }

    private void CheckAddNextWaypoint(bool retargetingNode, bool useSkip)
    {
        if (!PointerHasMoved(DragCondition)) return;

        Enemy? firstTarget = null;
        Vector3 point;
        if (HasWeapon && Pick(Layers.TraceTarget, out CastHit hit) && EnemyOf(hit.Collider) is { } enemy && Target(enemy))
        {
            point = enemy.Node.Position;
            if (_addCount == 0) UpdateSpecialHate(firstTarget = enemy);
        }
        else if (Pick(Layers.Ground, out hit))
        {
            point = hit.Point;
        }
        else
        {
            return;
        }

        if (!AddNextWaypoint(point, _waypoints, useSpeicialHate: true, retargetingNode))
        {
            // A wall crossed in mid-drag is only skipped; open ground that cannot be walked to is worth a word.
            _leadsNowhere |= _grid?.GetNodeFromWorldPoint(point) is { } aimed && aimed != _waypoints[^1] && (aimed.Wakable || retargetingNode);
            return;
        }

        // There is no unseen way to this enemy, so take the short one.
        if (firstTarget is not null && WalksIntoSight(_waypoints, firstTarget))
        {
            RestartWaypoints();
            if (!AddNextWaypoint(point, _waypoints, useSpeicialHate: false, retargetingNode)) return;
        }

        if (++_addCount > 1) ApplyWaypoints(useSkip);
    }

    /// <summary>Marks an enemy as touched in this drawing; false when it was already.</summary>
    private bool Target(Enemy enemy)
    {
        if (_traceTargetList.Contains(enemy)) return false;

        _traceTargetList.Add(enemy);
        FxPool.PlayOn(FxType.Targeting_Enemy, enemy.Node);
        HapticUtil.Haptic(HapticType.SoftImpact);
        return true;
    }

    /// <param name="dragCondition">The squared distance, in pixels, from the last point that was taken.</param>
    private bool PointerHasMoved(float dragCondition)
    {
        if (_lastTouchPoint is { } last && Vector2.DistanceSquared(last, Pointer.Position) < dragCondition) return false;

        _lastTouchPoint = Pointer.Position;
        return true;
    }

    private bool Pick(LayerMask layers, out CastHit hit) =>
        Physics.CastRay(_cam!.ScreenRay(Pointer.Position), PickDistance, layers, out hit);
}
