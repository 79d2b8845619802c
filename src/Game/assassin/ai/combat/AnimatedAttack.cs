using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>
/// An attack timed by its animation: it strikes once at a set point of the state, and is over when the state is left.
/// </summary>
public abstract class AnimatedAttack : TreeTask
{
    internal SharedAnimator? _targetAnimator;
    internal Shared<string> _animTriggerParam = "";
    internal Shared<string> _animStateName = "";
    internal Shared<float> _animPercentForAttack = 0;
    internal Shared<float> _damage = 0;
    internal FxType _fxType = FxType.H_Default_Attack_01;

    private bool _triggered;
    private bool _isPlaying;
    private bool _attacked;

    protected Enemy? Attacker => Owner.Find<Enemy>();

    protected override Outcome OnUpdate()
    {
        if (_targetAnimator?.Value is not { } animator) return Fail($"{Owner.Name}'s Animator is null !");

        if (!_triggered)
        {
            _triggered = true;
            WindUp();
            animator.SetTrigger(_animTriggerParam.Value!);
            return Outcome.Running;
        }

        bool inState = animator.IsIn(_animStateName.Value!);
        if (_isPlaying && !inState) return Outcome.Success;
        if (_isPlaying) Progress(animator.NormalizedTime);

        _isPlaying = inState;
        Aim();
        return Outcome.Running;
    }

    protected override void OnEnd() => _triggered = _isPlaying = _attacked = false;

    /// <summary>In the first tick.</summary>
    protected virtual void WindUp() { }

    /// <summary>In every tick after the first.</summary>
    protected virtual void Aim() { }

    /// <summary>In every tick of the attack's state, with the share of it that has played.</summary>
    protected virtual void Progress(float played)
    {
        if (_attacked || played < _animPercentForAttack.Value) return;

        _attacked = true;
        Strike();
    }

    protected abstract void Strike();
}
