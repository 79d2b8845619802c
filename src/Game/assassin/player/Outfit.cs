using System.Diagnostics.CodeAnalysis;
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>The skin and the weapon that the hero or a display model of the hero wears, and the changing of them.</summary>
/// <param name="wearer">The component that wears it; its type names the log lines.</param>
internal sealed class Outfit(Component wearer)
{
    private const float SkinScale = 1.1f;

    public UserCharacterSkin? Skin { get; private set; }
    public PlayerWeapon? Weapon { get; private set; }
    public Animator? Anim => Skin?.Animator;

    public float Attack(PlayerStatus? status) =>
        Weapon is null ? 0 : status?.Calc_Damage(Weapon.WeaponType, Weapon.Damage, isCritical: false) ?? 0;

    /// <summary>A new, dormant model of a weapon.</summary>
    public PlayerWeapon? BuildWeapon(WeaponDef? def)
    {
        if (def is null)
        {
            Warn("SetWeapon", "WeaponDef");
            return null;
        }

        PlayerWeapon? weapon = Resources.Load<Template>(def.PrefabPath)?.Build().Find<PlayerWeapon>();
        if (weapon is null) Warn("SetWeapon", $"PlayerWeapon({def.PrefabPath})");
        return weapon;
    }

    /// <summary>Puts a weapon, or a copy of it, into the hand. Until there is a skin it waits under the wearer.</summary>
    public PlayerWeapon? Mount(PlayerWeapon? weapon, bool instantiate)
    {
        if (weapon is null)
        {
            Warn("SetWeapon", "PlayerWeapon");
            return null;
        }

        if (instantiate && weapon.Node.Template is null)
        {
            Log.Warning($"[{wearer.GetType().Name} - SetWeapon] {weapon.Node.Name} is invalid !");
            return null;
        }

        if (instantiate) weapon = weapon.Node.Template!.Build().Get<PlayerWeapon>();
        if (weapon != Weapon) DropWeapon();

        weapon.Node.At(Vector3.Zero).Turned().Scaled(1).OnLayer(wearer.Node.Layer).SetParent(Skin?.WeaponPoint ?? wearer.Node);
        return Weapon = weapon;
    }

    public void DropWeapon()
    {
        Weapon?.Node.DestroyNow();
        Weapon = null;
    }

    /// <summary>Counts a costume's bonuses in the wearer's stats; without a costume it warns and answers false.</summary>
    public bool TakeCostumeStats([NotNullWhen(true)] CostumeDef? def, PlayerStatus? status)
    {
        if (def is null)
        {
            Warn("SetCostume", "CostumeDef");
            return false;
        }

        status?.ChangeCostume(def);
        return true;
    }

    /// <summary>Swaps the skin. The weapon, and whatever sits on the head, move over to the new one.</summary>
    public bool ChangeSkin(ECharacterSkinType type, Node modelRoot, Node? onHead = null)
    {
        if (UserCharacterSkinSettings.Instantiate(type, modelRoot) is not { } skin) return false;

        skin.Node.Scaled(SkinScale).OnLayer(wearer.Node.Layer);
        Weapon?.Node.SetParent(skin.WeaponPoint);
        onHead?.At(Vector3.Up).SetParent(skin.HeadPoint);
        Skin?.Node.DestroyNow();
        Skin = skin;
        return true;
    }

    public void Warn(string operation, string missing) =>
        Log.Warning($"[{wearer.GetType().Name} - {operation}] {missing} is null !");
}
