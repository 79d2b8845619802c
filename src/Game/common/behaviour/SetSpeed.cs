/*
 * Drives the agent's MoveSpeed, and an animator parameter when there is an animator, along a curve
 * over _speedLerpTime seconds. The first tick only notes the time in _playAt, and later ticks
 * measure their progress from it. OnEnd clears it, so the next run starts its own clock.
 */
using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex.Astar;

/// <summary>Eases an agent's speed from one value to another.</summary>
public sealed class SetSpeed : TreeTask
{
    internal SharedAstarAgent? _targetAgent;

    /// <summary>Ends early when the agent has stopped.</summary>
    internal Shared<bool> _autoCancel = false;

    internal SharedAnimator? _targetAnimator;
    internal Shared<string> _animMoveSpeedFloatParam = "";
    internal Shared<float> _minSpeed = 0;
    internal Shared<float> _maxSpeed = 0;
    internal Shared<float> _speedLerpTime = 0;
    internal Shared<Curve> _speedCurve = Curve.Linear;

    private float? _playAt;

    protected override Outcome OnUpdate()
    {
        if (Resolve(_targetAgent) is not { } agent) return Fail("Astar_Agent is null !");

        if (_playAt is not { } playAt)
        {
            _playAt = Time.Now;
            return Outcome.Running;
        }

        // An agent still searching for its path does not count as stopped, so both flags must be
        // false.
        if (_autoCancel.Value && !agent.IsFindingPath && !agent.IsMoving) return Outcome.Success;

        // Catches a zero or negative length before the division below, and goes straight to the
        // maximum speed.
        if (_speedLerpTime.Value <= 0)
        {
            Apply(agent, _maxSpeed.Value);
            return Outcome.Success;
        }

        float progress = (Time.Now - playAt) / _speedLerpTime.Value;
        if (progress >= 1) return Outcome.Success;

        // The curve's output is the blend between the two speeds: from 2 to 6, an output of 0.25
        // gives 3.
        Apply(agent, Maths.Lerp(_minSpeed.Value, _maxSpeed.Value, _speedCurve.Value!.Evaluate(progress)));
        return Outcome.Running;
    }

    protected override void OnEnd() => _playAt = null;

    private void Apply(Astar_Agent agent, float speed)
    {
        agent.MoveSpeed = speed;
        _targetAnimator?.Value?.SetFloat(_animMoveSpeedFloatParam.Value!, speed);
    }
}
