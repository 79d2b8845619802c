/*
 * Keeps one collider in the character lookup from creation to destruction of this behaviour, so
 * that a hit on the collider can be traced to its owner, and forwards enter and exit contacts
 * whose layer is in the check mask.
 */
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>Registers a collider as part of a character, and passes its trigger contacts on.</summary>
public sealed class CharacterColliderReceiver : BehaviourBase
{
    internal Character? _owner;
    internal Collider _col = null!;
    internal LayerMask _checkMask = LayerMask.None;

    protected override void OnCreate() => Character.RegistCollider(_col, _owner);

    protected override void OnDestroy() => Character.UnregistCollider(_col);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_checkMask.Contains(other.Layer)) _owner?.OnReceiveTriggerEnter(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_checkMask.Contains(other.Layer)) _owner?.OnReceiveTriggerExit(other);
    }
}
