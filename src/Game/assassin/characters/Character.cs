/*
 * Keeps one lookup, held by the current runtime, from colliders to the characters they belong to,
 * and walks a character along the path its grid agent finds. Init hands the agent its grid before
 * moves are asked for. A move starts in PlayMove_Speed or PlayMove_Time; both let SetOut end the
 * previous move and request a path, then run Walk as a routine until the agent no longer moves.
 * Subclasses supply the animation, damage and trigger handling.
 */
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin;

/// <summary>What the hero and the enemies share: being found by collider, and walking a path over the level's grid.</summary>
public abstract class Character : BehaviourBase
{
    internal Astar_Agent _agent = null!;
    internal Emotion? _emotion;

    private Routine? _move;

    public Emotion? Emotion => _emotion;
    public abstract bool IsDie { get; }

    /// <summary>The point of the body that others aim at.</summary>
    public abstract Node SpinePoint { get; }

    private static Dictionary<Collider, Character> CharDict => Runtime.Current.Get<Dictionary<Collider, Character>>();

    public static void RegistCollider(Collider? col, Character? c)
    {
        // The first owner wins: registering a collider again leaves the entry as it is and only
        // logs the warning, while a null argument is ignored without one.
        if (col is null || c is null || CharDict.TryAdd(col, c)) return;

        Log.Warning($"[Character - RegistCollider] {c.Node.Name}'s Col({col.Node.Name}) is already contains...");
    }

    public static void UnregistCollider(Collider col) => CharDict.Remove(col);

    public static void ClearRegistedCollider() => CharDict.Clear();

    public static Character? GetCharacterFrom(Collider? col) => col is null ? null : CharDict.GetValueOrDefault(col);

    public virtual void Init(Astar_Grid grid)
    {
        _agent.BelongGrid(grid);
        Stop();
    }

    public abstract void Play();

    public abstract void Stop();

    public abstract void OnReceiveTriggerEnter(Collider other);

    public abstract void OnReceiveTriggerStay(Collider other);

    public abstract void OnReceiveTriggerExit(Collider other);

    public virtual void OnReceiveAnimEvent(ECharacterAnimEventType eventType) { }

    /// <summary>False when the blow was blocked or evaded.</summary>
    public abstract bool TakeDamage(Character? attacker, float damage);

    public abstract void SetAnim_Move(bool play);

    public abstract void SetAnim_MoveSpeed(float speed);

    /// <summary>Ends the running move without its callback.</summary>
    public virtual void StopMove()
    {
        _move?.Stop();
        // The routine only watches the agent, so without this the agent would keep its path after
        // the routine has ended.
        _agent.ClearPath();
        SetAnim_Move(false);
    }

    public void PlayMove_Speed(
        Vector3 point, float moveSpeed, float rotateSpeed, float stopOffset, bool restoreSpeed, bool playAnimOnlyStart,
        Action? onFinish)
    {
        if (SetOut(point, onFinish))
        {
            _move = Run(Walk(moveSpeed, rotateSpeed, stopOffset, restoreSpeed, playAnimOnlyStart, onFinish));
        }
    }

    public void PlayMove_Time(Vector3 point, float timeLength, float stopOffset, bool playAnimOnlyStart, Action? onFinish)
    {
        if (!SetOut(point, onFinish)) return;

        // Needs the path that SetOut has just found, and a time above zero. A path of 10 with an
        // offset of 1 and 3 seconds gives a speed of 3.
        float speed = (_agent.CalculateRemainDistance() - stopOffset) / timeLength;
        _move = Run(Walk(speed, _agent.RotateSpeed, stopOffset, restoreSpeed: true, playAnimOnlyStart, onFinish));
    }

    /// <summary>Finds the path of a new move. With nowhere to go, the move finishes at once.</summary>
    private bool SetOut(Vector3 point, Action? onFinish)
    {
        // The callback is the last step of Walk, so a move replaced here never reports that it
        // finished.
        _move?.Stop();
        _agent.SetDestination(point, specialHateKey: -1, useSimplify: true);
        if (_agent.IsMoving) return true;

        // This runs before the PlayMove call returns, so a caller must be ready for its callback
        // inside that call.
        onFinish?.Invoke();
        return false;
    }

    private IEnumerator<Wait> Walk(
        float moveSpeed, float rotateSpeed, float stopOffset, bool restoreSpeed, bool playAnimOnlyStart, Action? onFinish)
    {
        (float Move, float Rotate) earlier = (_agent.MoveSpeed, _agent.RotateSpeed);
        (_agent.MoveSpeed, _agent.RotateSpeed) = (moveSpeed, rotateSpeed);
        SetAnim_Move(true);
        SetAnim_MoveSpeed(_agent.MoveSpeed);

        while (_agent.IsMoving)
        {
            yield return Wait.Frame;
            // Clearing the path is what ends the loop. An offset of 1.5 stops the walk once the
            // squared distance is 2.25 or less; an offset of 0 lets the agent go to the end of its
            // path.
            if (stopOffset > 0 && _agent.CalculateRemainSqrDistance() <= stopOffset * stopOffset) _agent.ClearPath();
        }

        // With playAnimOnlyStart the walking animation stays on after arrival, so the next move
        // can follow without a break in it.
        if (!playAnimOnlyStart)
        {
            SetAnim_Move(false);
            SetAnim_MoveSpeed(_agent.MoveSpeed);
        }

        // The speeds go back before the callback, so a move started from the callback sees the
        // restored ones.
        if (restoreSpeed) (_agent.MoveSpeed, _agent.RotateSpeed) = earlier;
        onFinish?.Invoke();
    }
}
