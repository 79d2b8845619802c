/*
 * Changes the hero's weapon and costume and brings the rest of him into line. The overloads that
 * take a definition also update the stats and cap his life; they pass the visible part to the
 * overloads that take a weapon or a skin type. Those set the sensors, the animation controller and
 * the meshes for after-images. A change of skin mounts the current weapon again, so it runs
 * through the weapon path as well.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public void SetWeapon(WeaponDef? def, bool isLobby)
    {
        if (_outfit.BuildWeapon(def) is not { } weapon) return;

        SetWeapon(weapon, instantiate: false, isLobby);
        // The stats change first, because CapLife measures against the new MaxHp. It only lowers:
        // with a maximum of 90, a life of 95 becomes 90 and 80 stays.
        _status?.ChangeWeapon(def);
        CapLife();
        weapon.OverrideStatus(def);
    }

    public bool SetWeapon(PlayerWeapon? weapon, bool instantiate, bool isLobby)
    {
        if (_outfit.Mount(weapon, instantiate) is not { } mounted) return false;

        // Reads the weapon from _outfit, so it follows Mount; the current factor keeps a weapon
        // changed during the giant buff at its enlarged scale.
        FitReachToWeapon(_buffs.WeaponFactor);
        _autoAttackRange.Radius = ABSOLUTE_ATTACK_RADIUS;
        _attackRange.Degree = _autoAttackRange.Degree = mounted.Degree;
        UseController(mounted.GetAnim(isLobby));
        RefreshRenderers(_outfit.Skin?.Node);
        return true;
    }

    public void ClearWeapon()
    {
        if (!HasWeapon) return;

        _outfit.DropWeapon();
        _status?.ChangeWeapon(null);
        if (_defaultAnim is not null) UseController(_defaultAnim);
    }

    public void SetCostume(CostumeDef? def, bool isLobby)
    {
        if (!_outfit.TakeCostumeStats(def, _status)) return;

        CapLife();
        SetCostume(def.CostumeType, isLobby);
    }

    public void SetCostume(ECharacterSkinType type, bool isLobby)
    {
        if (!_outfit.ChangeSkin(type, _modelRoot, onHead: _emotion?.Node)) return;

        if (_outfit.Weapon is { } weapon) SetWeapon(weapon, instantiate: false, isLobby);
        else if (_defaultAnim is not null) UseController(_defaultAnim);

        RefreshRenderers(_outfit.Skin?.Node);
        Raise(EventType.ChangeSkin);
    }

    /// <summary>Gathers what the after-images copy, and listens to the skin's animation events.</summary>
    public void RefreshRenderers(Node? root)
    {
        if (root is null) return;

        _outfit.Skin?.AnimationReceiver.AddListener(OnReceiveAnimEvent);

        List<SkinnedRenderer> skinned = [.. root.AllBelow<SkinnedRenderer>()];
        List<MeshRenderer> rigid = [.. root.AllBelow<MeshRenderer>().Where(part => part.Node.IsActive)];
        _afterImage_Default?.RefreshMeshes(skinned, rigid);
        _afterImage_Special?.RefreshMeshes(skinned, rigid);
    }

    /// <summary>What he took off may have added to his life.</summary>
    private void CapLife() => _currentHp = MathF.Min(_currentHp, MaxHp);

    private void UseController(AnimatorController controller)
    {
        // A swing waits for events of the animation that is being replaced.
        if (_attackRoutine.Runs())
        {
            // A stopped routine does not reach its own EndAttack, so it is called here.
            StopAction_Attack();
            EndAttack();
        }

        Anim?.Controller = controller;
        // Speed and walking flag are set again on the new controller, so a hero on the move keeps
        // his walking animation.
        RefreshMoveSpeed();
        if (_mainState is MainState.Move or MainState.Trace or MainState.Input) SetAnim_Move(true);
    }
}
