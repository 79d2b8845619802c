namespace Ostrune.Common;

/// <summary>Passes a model's animation events on to whoever wears it.</summary>
public sealed class CharacterAnimationReceiver : Component
{
    private Action<ECharacterAnimEventType>? _eventListener;

    public void SendEvent(ECharacterAnimEventType eventType) => _eventListener?.Invoke(eventType);

    /// <summary>A listener is heard once, however often it is added.</summary>
    public void AddListener(Action<ECharacterAnimEventType> listener)
    {
        RemoveListener(listener);
        _eventListener += listener;
    }

    public void RemoveListener(Action<ECharacterAnimEventType> listener) => _eventListener -= listener;
}
