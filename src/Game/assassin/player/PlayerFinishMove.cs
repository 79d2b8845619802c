using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>
/// The chain of finishing moves: the enemy whose death sends the hero on to the spot where it fell, and when the last
/// such step began. For a short while after one, the next kill he makes from standing chains another.
/// </summary>
internal sealed class PlayerFinishMove
{
    private Enemy? _finishMoveTarget;
    private float _lastActivatedFinishMoveAt;

    /// <summary>Whether a kill made now would chain a finishing move.</summary>
    public bool IsChaining => Time.Now - _lastActivatedFinishMoveAt < Player.FINISH_MOVE_ACTIVATE_TIME;

    public void Mark(Enemy target) => _finishMoveTarget = target;

    public void Forget() => _finishMoveTarget = null;

    public void Began() => _lastActivatedFinishMoveAt = Time.Now;

    /// <summary>
    /// A blow on the marked enemy ends the mark. A blow that kills it is followed by a finishing move; one that does not
    /// breaks the chain.
    /// </summary>
    /// <returns>Whether the blow calls for a finishing move.</returns>
    public bool Struck(Enemy enemy, bool killed)
    {
        if (enemy != _finishMoveTarget) return false;

        _finishMoveTarget = null;
        if (!killed) _lastActivatedFinishMoveAt = 0;
        return killed;
    }
}
