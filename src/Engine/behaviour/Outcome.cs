namespace Ostrune.Engine.Behaviour;

/// <summary>How a task stands after a tick.</summary>
public enum Outcome
{
    /// <summary>It did not run. A parent takes this as a failure.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}
