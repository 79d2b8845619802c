using Ostrune.Engine.Behaviour;

namespace Ostrune.Common.BehaviourTree.Runtime.Tasks.Quorvex;

/// <summary>Lets its child start only when some time has passed since it last succeeded, or again in that very frame.</summary>
public sealed class CheckCoolTime(TreeTask child) : Decorator(child)
{
    internal Shared<float> _targetCoolTime = 0;
    internal Shared<float> _lastActivatedAt = 0;

    private int _excuteFrame = -1;

    protected override Outcome OnUpdate()
    {
        bool cooled = _targetCoolTime.Value <= Time.Now - _lastActivatedAt.Value || _excuteFrame == Time.Frame;
        if (!cooled && !Child.IsRunning) return Outcome.Inactive;

        Outcome outcome = Child.Tick();
        if (outcome == Outcome.Success) (_lastActivatedAt.Value, _excuteFrame) = (Time.Now, Time.Frame);
        return outcome;
    }
}
