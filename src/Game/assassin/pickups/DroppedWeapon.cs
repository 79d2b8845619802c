using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>A weapon lying in the level, taken by walking into it.</summary>
public sealed class DroppedWeapon : BehaviourBase
{
    internal PlayerWeapon? _weapon;
    internal LayerMask _playerLayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_weapon is null || !_playerLayer.Contains(other.Layer) || Character.GetCharacterFrom(other) is not Player hero) return;

        AudioPool.PlayPickWeapon();
        hero.SetWeapon(_weapon, instantiate: false, isLobby: false);
        _weapon.Node.OnLayer(other.Layer);
        _weapon = null;
        Node.Hide();
    }
}
