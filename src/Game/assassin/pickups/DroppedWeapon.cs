using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;

namespace Ostrune.Assassin;

/// <summary>A weapon lying in the level, taken by walking into it.</summary>
public sealed class DroppedWeapon : BehaviourBase
{
    internal PlayerWeapon? _weapon;
    internal LayerMask _playerLayer;

    /// <summary>Where the hero's own weapon is shown when none is given: it is the one equipped when the level begins.</summary>
    internal Node? _stand;

    protected override void OnCreate()
    {
        if (_weapon is not null || _stand is null) return;

        if (WeaponManager.GetWeapon(UserData.Equipped.WeaponId) is not { } def
            || Resources.Load<Template<PlayerWeapon>>(def.PrefabPath) is not { } model)
        {
            Log.Warning($"[DroppedWeapon - OnCreate] Weapon({UserData.Equipped.WeaponId}) has no model !");
            return;
        }

        _weapon = model.Spawn(_stand);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_weapon is null || !_playerLayer.Contains(other.Layer) || Character.GetCharacterFrom(other) is not Player hero)
        {
            return;
        }

        AudioPool.PlayPickWeapon();
        hero.SetWeapon(_weapon, instantiate: false, isLobby: false);
        _weapon.Node.OnLayer(other.Layer);
        _weapon = null;
        Node.Hide();
    }
}
