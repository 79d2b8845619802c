/*
 * Runs the Input state while IsTutorial is set, and accepts a press only if it ends in the
 * tutorial area. The routine samples the pointer through CheckAddNextWaypoint, which notes in
 * _lastNodeIsTutorial whether the last ground touched counted; EndTutorialDrawing then changes the
 * state to Move or Idle. The area counts only while TutorialTargetEnemy or TutorialMoveChance is
 * set. An accepted drawing clears both, so one must be set again before the next.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    /// <summary>
    /// Squared pixels, as PointerHasMoved compares them: 20 across and 20 up give 800 and are
    /// ignored, 18 and 24 give 900 and count.
    /// </summary>
    private const float TutorialDragCondition = 30 * 30;

    private bool _lastNodeIsTutorial;

    /// <summary>While set, the hero follows only a tap or drawing that ends where the tutorial asks.</summary>
    public bool IsTutorial { get; set; }

    public bool TutorialMoveChance { get; set; }

    /// <summary>How many touches the tutorial has turned down, so that it can say so.</summary>
    public int TutorialRefusals { get; private set; }
    public Enemy? TutorialTargetEnemy { get; set; }

    private IEnumerator<Wait> CoroutineSetWayPoints_Tutorial()
    {
        BeginDrawing();
        _lastNodeIsTutorial = false;
        // Each added point hands the agent a path at once; at zero speed he does not walk it while
        // it is still being drawn.
        _agent.MoveSpeed = 0;
        // Only this first touch may stand for the nearest open cell when it lands on a blocked
        // one.
        CheckAddNextWaypoint(retargetingNode: true);
        SetAnim_Move(true);
        while (_attackRoutine.Runs()) yield return Wait.Frame;

        yield return Wait.For(WaitOutTap(() => CheckAddNextWaypoint(retargetingNode: false)));
        if (!Pointer.IsDown)
        {
            EndTutorialDrawing(accepted: _lastNodeIsTutorial);
            yield break;
        }

        yield return Wait.For(EaseIntoSlowMotion(_ =>
        {
            CheckAddNextWaypoint(retargetingNode: false);
            DrawPath();
        }));
        yield return Wait.For(HoldSlowMotion(() => CheckAddNextWaypoint(retargetingNode: false)));

        HapticUtil.Haptic(HapticType.LightImpact);
        bool accepted = _lastNodeIsTutorial && _drawing.Waypoints.Count > 1;
        EndTutorialDrawing(accepted);
        // Follows the state change without a wait, so the path is in place when Moving first
        // checks IsMoving on a later frame.
        if (accepted) ApplyWaypoints();
    }

    private void EndTutorialDrawing(bool accepted)
    {
        if (accepted)
        {
            TutorialTargetEnemy = null;
            TutorialMoveChance = false;
        }
        else
        {
            _drawing.TraceTargets.Clear();
            TutorialRefusals++;
        }

        ChangeMainState(accepted ? MainState.Move : MainState.Idle);
    }

    private void CheckAddNextWaypoint(bool retargetingNode)
    {
        if (!_drawing.PointerHasMoved(Pointer.Position, TutorialDragCondition) || Pick(Layers.TutorialnaccessibleArea, out _))
        {
            return;
        }
        if (!Pick(Layers.Ground, out CastHit ground)) return;

        _lastNodeIsTutorial = Pick(Layers.TutorialArea, out CastHit area)
            && (TutorialTargetEnemy is not null || TutorialMoveChance);
        if (_lastNodeIsTutorial && TutorialTargetEnemy is { } enemy) Target(enemy);

        // A touch anywhere in the area leads to the area's own position.
        Vector3 point = _lastNodeIsTutorial ? area.Collider.Node.Position : ground.Point;
        if (!AddNextWaypoint(point, _drawing.Waypoints, useSpeicialHate: true, retargetingNode)) return;

        _drawing.PointAdded();
        ApplyWaypoints();
    }

    private void ApplyWaypoints()
    {
        // Cutting corners keeps the first and last cells, so the next leg can still start from the
        // last.
        SimplifyWayInfos(_drawing.Waypoints);
        FollowWaypoints(useSpecialHate: true);
    }
}
