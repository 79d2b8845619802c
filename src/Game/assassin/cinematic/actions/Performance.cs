/*
 * Reads an operation out of the action type and carries it out on the performer that a subclass
 * names; without a performer, Play does nothing. The moves and the animation are virtual, so a
 * subclass can replace how they are done and keep the dispatch. The moves here slide in a straight
 * line, with a routine calling Travel at each step.
 */
namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>What the object, character and actor actions share: the same five operations on something in the level.</summary>
public abstract class Performance : Base
{
    internal Vector3 _position;
    internal Node? _target;
    internal float _posOffset;
    internal float _duration;
    internal string _animationName = "";
    internal bool _visible;

    /// <summary>The units of an <see cref="EActionType"/>.</summary>
    private enum Operation
    {
        MoveToPosition = 1,
        MoveToTarget,
        PlayAnimation,
        PlayEffect,
        SetVisible,
    }

    public Vector3 Position => _position;
    public Node? Target => _target;

    /// <summary>The distance kept from the target.</summary>
    public float PosOffset => _posOffset;

    public float Duration => _duration;
    public string AniName => _animationName;
    public bool Visible => _visible;

    internal override float Length => Does is Operation.MoveToPosition or Operation.MoveToTarget ? _duration : 0;

    private protected abstract Node? Performer { get; }

    /// <summary>
    /// Relies on the object, character and actor types numbering their operations alike: 303, 403
    /// and 703 all give 3, PlayAnimation. Unknown gives -1, which matches no operation.
    /// </summary>
    private Operation Does => (Operation)((int)_actionType % 100);

    public override void Play()
    {
        if (Performer is not { } performer) return;

        switch (Does)
        {
            case Operation.MoveToPosition:
                MoveToPosition(performer);
                break;
            case Operation.MoveToTarget when _target is not null:
                MoveToTarget(performer, _target);
                break;
            case Operation.PlayAnimation:
                PlayAnimation(performer);
                break;
            case Operation.SetVisible:
                performer.Shown = _visible;
                break;
        }
    }

    public override void Stop() => End();

    private protected virtual void MoveToPosition(Node performer)
    {
        (Vector3 start, Quaternion facing) = (performer.Position, performer.Rotation);
        Begin(Tween(_duration, t => Travel(performer, start, facing, _position, t)));
    }

    private protected virtual void MoveToTarget(Node performer, Node target)
    {
        (Vector3 start, Quaternion facing) = (performer.Position, performer.Rotation);
        // Over makes no step at all for such a duration, so the whole move is made here in one.
        if (_duration <= 0) Step(1);
        else Begin(Over(_duration, Step));

        void Step(float t)
        {
            // The target may move or be destroyed during the move, so both are checked at each
            // step. The distance counts from where the move began, not from where the performer is
            // now.
            if (target.IsDestroyed || Vector3.Distance(start, target.Position) <= _posOffset) End();
            else Travel(performer, start, facing, ShortOf(target, start), t);
        }
    }

    private protected virtual void PlayAnimation(Node performer) => performer.FindBelow<Animator>()?.SetTrigger(_animationName);

    /// <summary>Puts the performer part of the way along a move.</summary>
    private protected virtual void Travel(Node performer, Vector3 start, Quaternion startFacing, Vector3 end, float t) =>
        performer.Position = Vector3.Lerp(start, end, t);

    /// <summary>
    /// Goes back from the target by the offset, but never past the starting point: from 0 to a
    /// target at 10, an offset of 2 gives 8 and an offset of 12 gives 0.
    /// </summary>
    private protected Vector3 ShortOf(Node target, Vector3 from) => Vector3.MoveTowards(target.Position, from, _posOffset);
}
