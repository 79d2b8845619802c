/*
 * Makes each run one straight walk: the first update has SetOut choose a free axis and start a
 * move to just short of the next wall, and later updates wait until it is done or
 * StopsToLookAround cuts it short. The base class's OnEnd stops the enemy. The last direction and
 * the look-around times outlive a run, so one walk can avoid undoing the one before, and the
 * cooldown holds across walks.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Wanders along one of the world's axes to the next wall, and at a crossing sometimes stops to look around.</summary>
public sealed class PatrolAuto : EnemyTask
{
    public const float DISTANCE_CONDITION = 1.125f;
    public const float ANGLE_TOLERANCE = 10;
    public const float INTERVAL_CHECK_ARROUND = 0.1f;
    public const float CHECK_ARROUND_MIN_TIME = 2;
    public const float CHECK_ARROUND_COOL = 9;
    public const float CHECK_ARROUND_ACTIVE_RATE = 0.35f;

    private const float LongestWalk = 100;
    private const float WallClearance = 0.15f;

    private static readonly DirType[] Directions = [DirType.Forward, DirType.Backward, DirType.Left, DirType.Right];

    internal bool _useCheckArround = true;

    /// <summary>Turns back only in a dead end.</summary>
    internal bool _useExcludeLastDir = true;

    /// <summary>Set when the walk ended for a look around.</summary>
    internal Shared<bool> _targetCheckArround = false;

    internal LayerMask _obstacleMask;

    private float _lastSelectAt;
    private bool _selectDir;
    private float _lastCheckArroundAt;
    private float _lastCheckArroundIntervalAt;
    private DirType _lastDir;

    /// <summary>The world's axes; forward is +z and right is +x.</summary>
    public enum DirType
    {
        None,
        Forward,
        Backward,
        Left,
        Right,
    }

    protected override Outcome OnUpdate()
    {
        if (Enemy is null)
        {
            Log.Warning($"[PatrolNear - OnUpdate] {Owner.Name}'s Enemy is null !");
            return Outcome.Failure;
        }

        if (!_selectDir && !SetOut(Enemy)) return Outcome.Failure;

        // The look-around is only asked about while the walk is under way, since asking may draw a
        // random number and restart the cooldown.
        return IsMoving && !StopsToLookAround(Enemy.Node) ? Outcome.Running : Outcome.Success;
    }

    protected override void OnEnd()
    {
        _selectDir = false;
        base.OnEnd();
    }

    /// <summary>
    /// None falls to 0 like Forward, so SetOut has to turn None away before it asks for a heading.
    /// </summary>
    private static float Heading(DirType direction) => direction switch
    {
        DirType.Backward => 180,
        DirType.Left => 270,
        DirType.Right => 90,
        _ => 0,
    };

    private static DirType Opposite(DirType direction) => direction switch
    {
        DirType.Forward => DirType.Backward,
        DirType.Backward => DirType.Forward,
        DirType.Left => DirType.Right,
        DirType.Right => DirType.Left,
        _ => DirType.None,
    };

    private bool SetOut(Enemy enemy)
    {
        _lastSelectAt = Time.Now;
        _selectDir = true;
        DirType direction = ChooseDirection(enemy.Node);
        if (direction == DirType.None) return false;

        var way = new Ray(enemy.Node.Eye(), Vector3.FromYaw(Heading(direction)));
        // The wall sets the end of the walk, so finding none within LongestWalk is a failure too.
        if (!Physics.CastRay(way, LongestWalk, _obstacleMask, out CastHit wall)) return false;

        _lastDir = direction;
        enemy.SetAnim_Move(true);
        // A wall hit at 5 gives a walk of 4.85.
        enemy.PlayMove_ForPatrol(way.At(wall.Distance - WallClearance), BeginMove());
        return true;
    }

    /// <summary>The free direction that takes the least turning; a coin decides between near equals.</summary>
    private DirType ChooseDirection(Node walker)
    {
        // None before the first walk, which matches no entry in the list, so nothing is excluded
        // then.
        DirType back = Opposite(_lastDir);
        DirType best = DirType.None;
        float leastTurn = float.PositiveInfinity;
        foreach (DirType direction in Directions)
        {
            if ((_useExcludeLastDir && direction == back) || !IsFree(walker, direction)) continue;

            float turn = MathF.Abs(Maths.AngleBetween(walker.Forward.Yaw(), Heading(direction)));
            // The first free direction wins outright, as the difference from infinity is never
            // under the tolerance. Later, with left and right both at a turn of 90, the coin
            // decides, while a turn of 0 beats 90 without it.
            bool isBetter = MathF.Abs(leastTurn - turn) < ANGLE_TOLERANCE ? !Rng.Rules.Chance(0.5f) : turn < leastTurn;
            if (isBetter) (best, leastTurn) = (direction, turn);
        }

        // Turning back is the last resort, once the loop has found nothing else free.
        return best == DirType.None && back != DirType.None && IsFree(walker, back) ? back : best;
    }

    private bool StopsToLookAround(Node walker)
    {
        float now = Time.Now;
        if (!_useCheckArround || now - _lastSelectAt < CHECK_ARROUND_MIN_TIME) return false;
        if (now - _lastCheckArroundIntervalAt < INTERVAL_CHECK_ARROUND) return false;

        // Stamped before the tests below, so the crossing's four rays are cast at most once per
        // interval.
        _lastCheckArroundIntervalAt = now;
        if (now - _lastCheckArroundAt < CHECK_ARROUND_COOL || !IsAtCrossing(walker)) return false;

        bool looks = Rng.Rules.Value() <= CHECK_ARROUND_ACTIVE_RATE;
        // A look holds off the next one for 9 seconds. A lost draw stores a time 4.5 seconds
        // ahead, so the cooldown test above then fails for 13.5 seconds.
        _lastCheckArroundAt = looks ? now : now + CHECK_ARROUND_COOL / 2;
        // Only ever raises the flag: one that is already set stays set when the draw is lost.
        _targetCheckArround.Value |= looks;
        return looks;
    }

    private bool IsAtCrossing(Node walker)
    {
        int free = 0;
        foreach (DirType direction in Directions)
        {
            if (IsFree(walker, direction)) free++;
        }

        // A plain corridor is free ahead and behind, which makes two; a third opening makes it a
        // crossing.
        return free > 2;
    }

    private bool IsFree(Node walker, DirType direction) =>
        walker.HasRoomToward(Heading(direction), DISTANCE_CONDITION, _obstacleMask);
}
