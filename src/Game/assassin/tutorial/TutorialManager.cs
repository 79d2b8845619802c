/*
 * Runs tutorial steps one after another as nested routines. CoroutinePlay stops the hero, shows
 * one step and waits for its routine; a move or attack step points out the way, wakes the hero
 * through HandOver and then polls him until he has done what was asked. AwaitMove and AwaitAttack
 * open the player's turn by setting TutorialMoveChance and TutorialTargetEnemy. Hold and Resume
 * work through IsHeld, which CoroutinePlay checks after each step to decide whether to play it
 * again. Init has to run before CoroutinePlay or Hold, since both use the hero.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;
using static Ostrune.Assassin.Tutorial.TutorialStep;

namespace Ostrune.Assassin.Tutorial;

/// <summary>Plays a level's tutorial. The hero sleeps between steps, and wakes only when it is the player's turn.</summary>
public sealed class TutorialManager : BehaviourBase
{
    public const float FADE_LENGTH = 0.25f;
    public const float FADE_ALPHA = 0.5f;

    private const float ArrivalDistance = 0.55f;
    private const float PauseAfterDemonstration = 0.5f;
    private const float EnemySpeed = 3;
    private const float EnemyTurnSpeed = 5;
    private const float EnemyHeadingTolerance = 0.1f;

    internal float _pathDrawSpeed = 15;
    internal List<TutorialStep?> _stepList = [];
    internal Astar_PathDrawer _pathDrawer = null!;
    internal TutorialHand _hand = null!;

    private Player _player = null!;
    private Tracker _playerTracker = null!;
    private Action<bool, float, float>? _fadeAction;
    private Routine? _stepRoutine;
    private Routine? _enemyTurnRoutine;
    /// <summary>
    /// Set only while a scripted walk is under way, so that Hold can stop the enemy.
    /// </summary>
    private Enemy? _walkingEnemy;

    public bool IsActivated => Node.Shown;

    /// <summary>Set while the level is lost and may yet be won back: no hint shows, and nobody is woken.</summary>
    public bool IsHeld { get; private set; }

    /// <param name="fadeAction">Dims or clears the screen: show, length, alpha.</param>
    public void Init(Player player, Tracker playerTracker, Action<bool, float, float>? fadeAction) =>
        (_player, _playerTracker, _fadeAction) = (player, playerTracker, fadeAction);

    public void DeactiveStepAll() => _stepList.ForEach(static step => step?.Node.Hide());

    /// <summary>
    /// Drops the step in hand, with its hint, hand, dim and scripted walk, while the game-over card is up. The step
    /// starts again from its beginning on <see cref="Resume"/>.
    /// </summary>
    public void Hold()
    {
        if (IsHeld || !Node.Shown) return;

        // Set before the routine is stopped, so that CoroutinePlay finds it set once its wait is
        // over and repeats the step.
        IsHeld = true;
        _stepRoutine?.Stop();
        // The turn runs on the enemy, outside the step's routine, so it needs a stop of its own.
        _enemyTurnRoutine?.Stop();
        _walkingEnemy?.StopMove();
        _walkingEnemy = null;
        DeactiveStepAll();
        _pathDrawer.Clear();
        Withdraw();
        _playerTracker.SetTarget(_player.Node, immediately: false);
        // Closes the turn that a stopped AwaitMove or AwaitAttack left open.
        _player.TutorialMoveChance = false;
        _player.TutorialTargetEnemy = null;
        _fadeAction?.Invoke(false, 0, FADE_ALPHA);
    }

    public void Resume() => IsHeld = false;

    public IEnumerator<Wait> CoroutinePlay()
    {
        if (_stepList.Count == 0) yield break;

        _player.IsTutorial = true;
        // Plays from a copy, so that changes to _stepList do not shift the index during the
        // tutorial.
        TutorialStep?[] steps = [.. _stepList];
        for (int index = 0; index < steps.Length; index++)
        {
            if (steps[index] is not { } step)
            {
                Log.Warning($"[TutorialManager - CoroutineTutorial] StepList[{index}] is null !");
                continue;
            }

            _player.Stop();
            DeactiveStepAll();
            step.Node.Show();
            ParkHand();
            if (Steps(step) is { } routine)
            {
                _stepRoutine = Run(routine);
                yield return Wait.For(_stepRoutine);
            }

            if (!IsHeld) continue;

            yield return Wait.Until(() => !IsHeld);
            // Cancels the loop's increment: a step held at index 2 goes to 1 here and back to 2.
            index--;
        }

        _player.IsTutorial = false;
        Node.Hide();
    }

    private static void WarnInvalid(string routine, TutorialStep step) =>
        Log.Warning($"[TutorialManager - {routine}] StepList's {step.Node.Name} is invalid !");

    private static IEnumerator<Wait> TurnAndWake(Enemy enemy, float heading)
    {
        Node body = enemy.Node;
        while (MathF.Abs(Maths.AngleBetween(body.Angles.Y, heading)) > EnemyHeadingTolerance)
        {
            // Each frame covers a share of the remaining turn, about 0.08 at 60 frames a second,
            // so the heading only nears its goal and the loop needs a tolerance. The clamp keeps a
            // long frame from overshooting.
            body.Rotation =
                Quaternion.Lerp(body.Rotation, Quaternion.FromYaw(heading), Maths.Clamp01(EnemyTurnSpeed * Time.Delta));
            yield return Wait.Frame;
        }

        enemy.Play();
    }

    private IEnumerator<Wait>? Steps(TutorialStep step) => step.Type switch
    {
        ActionType.PlayerMove_Tap or ActionType.PlayerMove_Drag => CoroutineStep_PlayerMove(step),
        ActionType.PlayerAttack_Tap or ActionType.PlayerAttack_Drag => CoroutineStep_PlayerAttack(step),
        ActionType.EnemyMove => CoroutineStep_EnemyMove(step, withCamera: true),
        _ => null,
    };

    private IEnumerator<Wait> CoroutineStep_PlayerMove(TutorialStep step)
    {
        if (ShowTheWay(step, step.TargetPoint) is not { } showing)
        {
            WarnInvalid(nameof(CoroutineStep_PlayerMove), step);
            yield break;
        }

        yield return Wait.For(showing);
        yield return Wait.For(AwaitMove(step));
        if (step.Enemy is not null) yield return Wait.For(CoroutineStep_EnemyMove(step, withCamera: false));

        while (Vector3.Distance(step.TargetPoint, _player.Node.Position) > ArrivalDistance)
        {
            // Stopped on the way, by being seen or felled, the hero is asked again.
            if (_player.State == Player.MainState.Idle) yield return Wait.For(AskAgain(step.TargetPoint, AwaitMove(step)));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CoroutineStep_PlayerAttack(TutorialStep step)
    {
        if (step.Enemy is not { } enemy || ShowTheWay(step, enemy.Node.Position) is not { } showing)
        {
            WarnInvalid(nameof(CoroutineStep_PlayerAttack), step);
            yield break;
        }

        yield return Wait.For(showing);
        yield return Wait.For(AwaitAttack(step, enemy));
        while (!enemy.IsDie)
        {
            // The hint returns only when the hero stands idle, is not attacking and Calc_Threat
            // finds nothing. It then points at where the enemy is now, since he may have moved.
            if (_player is { State: Player.MainState.Idle, IsAttacking: false } && _player.Calc_Threat() is null)
            {
                yield return Wait.For(AskAgain(enemy.Node.Position, AwaitAttack(step, enemy)));
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The step ends when the walk does; the turn and the waking that follow are not waited for.
    /// </summary>
    private IEnumerator<Wait> CoroutineStep_EnemyMove(TutorialStep step, bool withCamera)
    {
        if (step.Enemy is not { } enemy)
        {
            WarnInvalid(nameof(CoroutineStep_EnemyMove), step);
            yield break;
        }

        // Its tree stops whatever move it finds when it notices that it was told to stop.
        enemy.Stop();
        yield return Wait.Frame;

        if (withCamera) _playerTracker.SetTarget(enemy.Node, immediately: false);
        bool arrived = false;
        _walkingEnemy = enemy;
        enemy.PlayMove_Speed(
            step.EnemyTargetPoint, EnemySpeed, EnemySpeed, stopOffset: 0, restoreSpeed: false, playAnimOnlyStart: false,
            onFinish: () => arrived = true);
        // Death or a halted agent also ends the wait, since onFinish may then not come and the
        // tutorial would hang.
        yield return Wait.Until(() => arrived || enemy.IsDie || !enemy._agent.IsMoving);
        _walkingEnemy = null;

        if (withCamera) _playerTracker.SetTarget(_player.Node, immediately: false);

        // On the enemy, since this node is hidden after the last step.
        _enemyTurnRoutine = enemy.Run(TurnAndWake(enemy, step.EnemyTargetY));
    }

    private IEnumerator<Wait> AwaitMove(TutorialStep step)
    {
        _player.TutorialMoveChance = true;
        // Refusals from before this turn are not to shake the hint, so counting starts from the
        // current number.
        int refusals = _player.TutorialRefusals;
        while (_player.TutorialMoveChance)
        {
            ShakeOnRefusal(step, ref refusals);
            yield return Wait.Frame;
        }

        Withdraw();
    }

    private IEnumerator<Wait> AwaitAttack(TutorialStep step, Enemy enemy)
    {
        _player.TutorialTargetEnemy = enemy;
        int refusals = _player.TutorialRefusals;
        // A target that is cleared ends the wait as well as one that dies.
        while (_player.TutorialTargetEnemy is { IsDie: false })
        {
            ShakeOnRefusal(step, ref refusals);
            yield return Wait.Frame;
        }

        _player.TutorialTargetEnemy = null;
        Withdraw();
    }

    /// <summary>A touch that the step turned down shakes its hint.</summary>
    private void ShakeOnRefusal(TutorialStep step, ref int refusals)
    {
        // Several refusals within one frame, say from 3 to 5, shake the hint once.
        if (_player.TutorialRefusals == refusals) return;

        refusals = _player.TutorialRefusals;
        step.PlayRefusal();
    }

    /// <summary>
    /// Not an iterator: the hand is placed at the call itself, while the body of awaitPlayer, and
    /// with it the new turn, starts only when the caller waits on it.
    /// </summary>
    private IEnumerator<Wait> AskAgain(Vector3 target, IEnumerator<Wait> awaitPlayer)
    {
        PointAt(target);
        return awaitPlayer;
    }

    /// <summary>None when a drag has to be shown and there is no way to the target.</summary>
    private IEnumerator<Wait>? ShowTheWay(TutorialStep step, Vector3 target)
    {
        if (step.Type is ActionType.PlayerMove_Tap or ActionType.PlayerAttack_Tap) return Tap();

        // The way is sought before the screen dims, so that a step without one leaves it clear. An attack goes round the cone.
        if (step.Enemy is { } enemy && step.Type == ActionType.PlayerAttack_Drag) _player.UpdateSpecialHate(enemy);
        // The path is worked out at this call; the body of Drag runs later, when the step waits on
        // it.
        return _player.CalculateTargetPath(target) is { } path ? Drag(path) : null;

        IEnumerator<Wait> Tap()
        {
            PointAt(target);
            HandOver();
            yield break;
        }

        IEnumerator<Wait> Drag(List<Vector3> points)
        {
            if (_fadeAction is not null)
            {
                _fadeAction(true, FADE_LENGTH, FADE_ALPHA);
                yield return Wait.Seconds(FADE_LENGTH);
            }

            yield return Wait.For(Demonstrate(points));

            step.PlayArrivalFx();
            _fadeAction?.Invoke(false, FADE_LENGTH, FADE_ALPHA);
            yield return Wait.Seconds(PauseAfterDemonstration);

            _hand.SetHandTouch();
            HandOver();
        }
    }

    /// <summary>The hand draws a path (given destination first) while the camera moves halfway along it.</summary>
    private IEnumerator<Wait> Demonstrate(List<Vector3> path)
    {
        _hand.SetHandIdle();
        _hand.HangRight();
        Vector3 hero = _player.Node.Position;
        Vector3 startOffset = _playerTracker.BeginOffset;
        Vector3 tip = hero;
        List<Vector3> drawn = new(path.Count);
        while (drawn.Count < path.Count)
        {
            yield return Wait.Frame;
            // A frame's budget is its reach squared, and a point costs its squared distance. With
            // 0.02 seconds and a speed of 15 the budget is 0.09; points 0.2 apart cost 0.04 each,
            // so three are drawn, as the last may overdraw it. Any budget above 0 draws at least
            // one point, so distant points cannot stall the loop.
            for (float budget = MathF.Pow(Time.Delta * _pathDrawSpeed, 2); budget > 0 && drawn.Count < path.Count; drawn.Add(tip))
            {
                // Reads from the back, since the destination comes first: of 4 points the first
                // drawn is path[3].
                Vector3 next = path[^(drawn.Count + 1)];
                budget -= Vector3.DistanceSquared(tip, next);
                tip = next;
            }

            // The offset grows with the share of points drawn: from a start of 0 and with a
            // destination 8 away, 5 of 10 points give 2 and the last gives 4.
            _playerTracker.BeginOffset = Maths.Lerp(startOffset, (path[0] - hero) / 2, drawn.Count / (float)path.Count);
            // Turned before it moves, so that it faces the way it is about to go; once at the tip
            // there would be no direction left. Using the hand's own height keeps it level.
            _hand.Node.LookAt(tip with { Y = _hand.Node.Position.Y });
            _hand.Node.Position = tip;
            _pathDrawer.Draw(hero, drawn, reverse: false);
        }
    }

    private void PointAt(Vector3 target)
    {
        (_hand.Node.Position, _hand.Node.Rotation) = (target, Quaternion.Identity);
        _hand.HangAwayFrom(target, _player.Node.Position);
        _hand.SetHandTouch();
    }

    private void HandOver()
    {
        _pathDrawer.Clear();
        _player.Play();
    }

    private void Withdraw()
    {
        ParkHand();
        // Undoes the camera offset that Demonstrate left behind.
        _playerTracker.BeginOffset = Vector3.Zero;
    }

    private void ParkHand() => _hand.Node.Position = FxPool.ParkingSpot;
}
