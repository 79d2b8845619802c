/*
 * Picks a flinch and notes the time on the first update, then only waits for the stiff time to
 * pass. A null _startAt marks a run that has not begun yet.
 */
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>Plays the two flinches by turns, and stays stiff for a time.</summary>
public sealed class ReactionHit : TreeTask
{
    internal SharedAnimator? _targetAnimator;
    internal Shared<string> _animTriggerParam = "";
    internal Shared<string> _animNumParam = "";
    internal Shared<float> _stiffenTime = 0;

    /// <summary>
    /// OnEnd leaves this alone so that the turns carry over between runs: from 1, the first hit
    /// gives 1 - 1 = 0, the second 1.
    /// </summary>
    private int _lastHitIndex = 1;
    private float? _startAt;

    protected override Outcome OnUpdate()
    {
        if (_targetAnimator?.Value is not { } animator) return Fail($"{Owner.Name}'s Animator is null !");
        if (_startAt is { } startAt) return Time.Now - startAt < _stiffenTime.Value ? Outcome.Running : Outcome.Success;

        _lastHitIndex = 1 - _lastHitIndex;
        _startAt = Time.Now;
        animator.SetInt(_animNumParam.Value!, _lastHitIndex);
        animator.SetTrigger(_animTriggerParam.Value!);
        return Outcome.Running;
    }

    protected override void OnEnd() => _startAt = null;
}
