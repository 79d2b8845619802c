namespace Ostrune.Assassin.Cinematic;

/// <summary>A puppet that exists only for a cinematic.</summary>
public sealed class ActorLinker : Component
{
    internal Animator? _animator;

    private string _lastTrigger = "";

    public void SetTrigger(string trigger)
    {
        if (_lastTrigger.Length > 0) _animator?.ResetTrigger(_lastTrigger);
        _animator?.SetTrigger(trigger);
        _lastTrigger = trigger;
    }
}
