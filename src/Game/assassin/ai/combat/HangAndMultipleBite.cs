/*
 * Catches a victim on the first update, parents the owner to it and fires the trigger; later
 * updates work through the list of bites, each landing once its state has played far enough.
 * _target doubles as the phase flag, null until a victim is held, and _currentAnimIndex points at
 * the next bite. OnEnd undoes the ride with the parent and scale that OnStart stored.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Clings to the nearest character, wherever it goes, and bites once in each of a series of animation states.</summary>
public sealed class HangAndMultipleBite : TreeTask
{
    internal Shared<LayerMask> _targetLayerMask = LayerMask.None;
    internal SharedAnimator? _targetAnimator;
    internal string _animTrigger = "";
    internal float _minRadius;
    internal float _maxRadius;
    internal List<BiteData> _biteDatas = [];

    private readonly List<Collider> _near = [];
    private Node? _cachedParent;
    private Vector3 _cachedScale;
    private int _currentAnimIndex = -1;
    private Character? _target;

    protected override void OnStart() => (_cachedParent, _cachedScale) = (Owner.Parent, Owner.LocalScale);

    protected override Outcome OnUpdate()
    {
        if (_targetAnimator?.Value is not { } animator) return Fail($"{Owner.Name}'s Animator is null !");
        if (_target is null) return Hang(animator);

        if (_currentAnimIndex >= _biteDatas.Count)
        {
            // After the last bite the task runs on until that bite's state is left. An empty list
            // has no state to wait for and succeeds here.
            return _biteDatas.Count > 0 && animator.IsIn(_biteDatas[^1].StateName) ? Outcome.Running : Outcome.Success;
        }

        BiteData bite = _biteDatas[_currentAnimIndex];
        if (animator.IsIn(bite.StateName) && animator.NormalizedTime >= bite.PercentForAttack)
        {
            // Stepping on to the next entry makes a bite land only once, though its state stays
            // past the mark for more ticks.
            _currentAnimIndex++;
            _target.TakeDamage(Owner.Find<Enemy>(), bite.Damage);
        }

        return Outcome.Running;
    }

    protected override void OnEnd()
    {
        _currentAnimIndex = -1;
        _target = null;
        // A null parent passes this test, since the pattern needs an object, so an owner that had
        // no parent goes back to having none.
        if (!Owner.IsActive || _cachedParent is { IsDestroyed: true }) return;

        // The victim may have grown or shrunk meanwhile, and its rider with it.
        Owner.SetParent(_cachedParent, keepWorldPose: true);
        Owner.LocalScale = _cachedScale;
    }

    private Outcome Hang(Animator animator)
    {
        _target = FindVictim();
        if (_target is null) return Outcome.Failure;

        Owner.SetParent(_target.Node, keepWorldPose: true);
        _currentAnimIndex = 0;
        animator.SetTrigger(_animTrigger);
        return Outcome.Running;
    }

    private Character? FindVictim()
    {
        Character? nearest = null;
        float leastDistance = float.PositiveInfinity;
        Physics.FindInSphere(Owner.Position, _maxRadius, _targetLayerMask.Value, _near);
        foreach (Collider collider in _near)
        {
            float distance = Owner.GroundDistanceTo(collider.Node);
            // A collider exactly at the inner radius counts, and on a tie the one found first
            // stays, because an equal distance is skipped. The character lookup comes last, so it
            // is only made for a collider that would win.
            if (distance < _minRadius || distance >= leastDistance || Character.GetCharacterFrom(collider) is not { } victim)
            {
                continue;
            }

            (nearest, leastDistance) = (victim, distance);
        }

        return nearest;
    }

    /// <summary>One bite: its animation state, the share of that state at which it lands, and its damage.</summary>
    public readonly record struct BiteData(string StateName, float PercentForAttack, float Damage);
}
