/*
 * Turns presses, holds and drags into walking, hunting or a drawn path. OnUpdate accepts a press
 * and changes to the Input state; CoroutineSetWayPoints then follows the pointer and leaves for
 * Trace, Move or Idle. Each phase calls CheckAddNextWaypoint, which turns the pointer position
 * into an enemy or a ground point and extends the path in _drawing. That object holds the
 * waypoints, the touched enemies and the slow motion for all the steps, so BeginDrawing must run
 * first.
 */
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
    /// <summary>
    /// Already squared: 30.5 times 30.5 is 930.25.
    /// </summary>
    private const float DragCondition = 30.5f * 30.5f;
    private const float TapWindow = 0.3f;
    private const float SlowMotionLength = 0.25f;
    private const float SlowMotionStep = 0.01f;
    private const float SlowMotionScale = 0.1f;

    private readonly PlayerDrawing _drawing = new();
    private float _lastUpdateInputAt;

    public bool CheckInput_Move(out bool isDown, out CastHit hit)
    {
        isDown = Pointer.WentDown;
        hit = default;
        // The ray is cast only for a fresh press outside the interface; otherwise hit keeps its
        // default.
        return isDown && !UiSystem.IsPointerOverInterface && Pick(Layers.Ground | Layers.TraceTarget, out hit);
    }

    protected override void OnUpdate()
    {
        if (_cam is null || _mainState is MainState.Sleep or MainState.Input or MainState.Die) return;
        // In the tutorial a press counts only when moving is allowed or a target enemy is set.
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
        // A hunt needs exactly one touched enemy that still exists and a released pointer;
        // anything else goes on as a path.
        if (!Pointer.IsDown && _drawing.TraceTargets is [{ IsDestroyed: false } enemy])
        {
            ChangeMainState(MainState.Trace, enemy);
            yield break;
        }

        ApplyWaypoints(useSkip: false);
        if (!Pointer.IsDown)
        {
            if (_drawing.Waypoints.Count <= 1 && _drawing.LeadsNowhere) Shrug();
            ChangeMainState(MainState.Move);
            yield break;
        }

        yield return Wait.For(EaseIntoSlowMotion(scale =>
        {
            // The speed is multiplied anew at each step, so it falls faster than the scale: after
            // 0.9 and 0.8 it stands at 0.72. In the tutorial it is 0 from the first step.
            _agent.MoveSpeed *= IsTutorial ? 0 : Maths.Clamp01(scale);
            CheckAddNextWaypoint(retargetingNode: false, useSkip: true);
        }));
        CheckAddNextWaypoint(retargetingNode: false, useSkip: true);
        yield return Wait.For(HoldSlowMotion(() => CheckAddNextWaypoint(retargetingNode: false, useSkip: false)));
        ReleaseDrawing();
    }

    private void ReleaseDrawing()
    {
        // One waypoint is no path yet, so the hero goes back to Idle.
        if (_drawing.Waypoints.Count <= 1)
        {
            if (_drawing.LeadsNowhere) Shrug();
            ChangeMainState(MainState.Idle);
            return;
        }

        HapticUtil.Haptic(HapticType.LightImpact);
        ChangeMainState(MainState.Move);
        ApplyWaypoints(useSkip: true);
        _pace.Drawn(_drawing.Waypoints.Count);
        // Needed after Drawn, whose result enters the pace, and because HoldSlowMotion left the
        // agent at speed 0.
        RefreshMoveSpeed();
    }

    private void BeginDrawing()
    {
        _drawing.Begin(_paths.NodeAt(Node.Position));
    }

    private IEnumerator<Wait> WaitOutTap(Action followPointer)
    {
        // Ends at the second added point, at release or after TapWindow, whichever comes first.
        for (float elapsed = 0; _drawing.AddCount <= 1 && Pointer.IsDown && elapsed < TapWindow; elapsed += Time.Delta)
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
            // Real time keeps the step length steady while the game slows. A length of 0.25 in
            // steps of 0.01 makes about 25 steps, and a curve value of 0.5 gives a scale of 0.55.
            yield return Wait.RealSeconds(SlowMotionStep);
            elapsed += SlowMotionStep;
            float scale = float.Lerp(1, SlowMotionScale, _waypointCurve.Evaluate(elapsed / SlowMotionLength));
            _drawing.SlowTo(scale);
            onStep(scale);
        }
    }

    private IEnumerator<Wait> HoldSlowMotion(Action followPointer)
    {
        _drawing.SlowTo(SlowMotionScale);
        _agent.MoveSpeed = 0;
        while (Pointer.IsDown)
        {
            yield return Wait.RealSeconds(SlowMotionStep);
            followPointer();
        }
    }

    private void CheckAddNextWaypoint(bool retargetingNode, bool useSkip)
    {
        if (!_drawing.PointerHasMoved(Pointer.Position, DragCondition)) return;

        Enemy? firstTarget = null;
        Vector3 point;
        // Target stands last because it marks the enemy, which must happen only when the other
        // tests pass. For an enemy already touched it is false, and the pointer is tried against
        // the ground instead.
        if (HasWeapon && Pick(Layers.TraceTarget, out CastHit hit) && EnemyOf(hit.Collider) is { } enemy && Target(enemy))
        {
            point = enemy.Node.Position;
            // Only the first point of a drawing sets the special hate, and only then can the path
            // be laid again below.
            if (_drawing.AddCount == 0) UpdateSpecialHate(firstTarget = enemy);
        }
        else if (Pick(Layers.Ground, out hit))
        {
            point = hit.Point;
        }
        else
        {
            return;
        }

        List<Astar_Node> waypoints = _drawing.Waypoints;
        if (!AddNextWaypoint(point, waypoints, useSpeicialHate: true, retargetingNode))
        {
            // A wall crossed in mid-drag is only skipped; open ground that cannot be walked to is worth a word.
            if (_paths.NodeAt(point) is { } aimed && aimed != waypoints[^1] && (aimed.Wakable || retargetingNode))
            {
                _drawing.PointedNowhere();
            }

            return;
        }

        // There is no unseen way to this enemy, so take the short one.
        if (firstTarget is not null && WalksIntoSight(waypoints, firstTarget))
        {
            // Clears the first attempt, so the short way does not get added to the one in sight.
            _drawing.Restart();
            if (!AddNextWaypoint(point, waypoints, useSpeicialHate: false, retargetingNode)) return;
        }

        // The first point is not applied here: until the tap is over it may still become a hunt,
        // and CoroutineSetWayPoints applies it otherwise.
        if (_drawing.PointAdded() > 1) ApplyWaypoints(useSkip);
    }

    /// <summary>Marks an enemy as touched in this drawing; false when it was already.</summary>
    private bool Target(Enemy enemy)
    {
        if (_drawing.TraceTargets.Contains(enemy)) return false;

        _drawing.TraceTargets.Add(enemy);
        FxPool.PlayOn(FxType.Targeting_Enemy, enemy.Node);
        HapticUtil.Haptic(HapticType.SoftImpact);
        return true;
    }

    /// <summary>
    /// Needs a camera; OnUpdate leaves early when there is none.
    /// </summary>
    private bool Pick(LayerMask layers, out CastHit hit) =>
        Physics.CastRay(_cam!.ScreenRay(Pointer.Position), PickDistance, layers, out hit);
}
