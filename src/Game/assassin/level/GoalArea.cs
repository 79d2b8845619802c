/*
 * Tracks whether something on the player layer is inside the trigger, and runs the action given to
 * Init at each entry.
 */
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>The place that the hero has to reach.</summary>
public sealed class GoalArea : BehaviourBase
{
    internal Node? _zone;
    internal LayerMask _playerLayer;

    private bool _inPlayer;
    private Action? _onInPlayer;

    public bool InPlayer => _inPlayer;

    public void Init(Action onInPlayer) => _onInPlayer = onInPlayer;

    public void PlayFx() => _zone?.Show();

    public void StopFx() => _zone?.Hide();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_playerLayer.Contains(other.Layer)) return;

        // Set before the callback, so that a handler asking InPlayer already gets true.
        _inPlayer = true;
        _onInPlayer?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_playerLayer.Contains(other.Layer)) _inPlayer = false;
    }
}
