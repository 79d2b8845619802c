/*
 * Fires the howl's trigger at the start and runs until the time length has passed. Once the start
 * wait is over, OnUpdate adds up frame time, and when the sum reaches the interval, Pulse raises
 * the perception of the enemies in range.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Common.BehaviourTree.Runtime;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Assassin.BehaviourTree.Runtime.Tasks.Quorvex.Assassin;

/// <summary>A howl that, in pulses, makes every enemy in range aware of the hero.</summary>
public sealed class Howling : TreeTask
{
    private const float PerceptionPerPulse = 1000;

    internal SharedAnimator? _targetAnimator;
    internal Shared<string> _animTriggerParam = "";
    internal Shared<LayerMask> _targetLayerMask = LayerMask.None;
    internal Shared<float> _targetRange = 0;
    internal Shared<float> _targetTimeLength = 0;
    internal Shared<float> _targetEffectStartWait = 0;
    internal Shared<float> _targetEffectInterval = 0;

    private readonly List<Collider> _near = [];
    private float _startAt;
    private float _intervalTimer;

    protected override void OnStart()
    {
        _startAt = Time.Now;
        _intervalTimer = 0;
        _targetAnimator?.Value?.SetTrigger(_animTriggerParam.Value!);
    }

    protected override Outcome OnUpdate()
    {
        float elapsed = Time.Now - _startAt;
        if (elapsed >= _targetTimeLength.Value) return Outcome.Success;
        // The timer stands still during the wait, so with a wait of 1 and an interval of 0.5 the
        // first pulse comes at about 1.5 seconds.
        if (elapsed >= _targetEffectStartWait.Value) _intervalTimer += Time.Delta;
        if (_intervalTimer >= _targetEffectInterval.Value) Pulse();
        return Outcome.Running;
    }

    private void Pulse()
    {
        _intervalTimer = 0;
        Physics.FindInSphere(Owner.Position, _targetRange.Value, _targetLayerMask.Value, _near);
        // A collider with no character, or with one that is not an Enemy, gives null here and the
        // addition is skipped.
        foreach (Collider collider in _near) (Character.GetCharacterFrom(collider) as Enemy)?.Perception += PerceptionPerPulse;
    }
}
