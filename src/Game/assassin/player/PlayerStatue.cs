/*
 * Dresses a hero figure for display: Outfit builds and mounts the weapon and skin models, while a
 * PlayerStatus of its own turns their definitions into numbers. Init creates that PlayerStatus,
 * and until then the life and speed read 0. The overloads that take a definition change both model
 * and stats, and leave the model work to the overloads that take a weapon or a skin type, which do
 * not touch the stats. An infection runs as a routine that recolours the face over time and ends
 * in the transform trigger.
 */
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>The hero as a display model, with stats of its own so that a screen can try items on.</summary>
public sealed class PlayerStatue : BehaviourBase
{
    public const string INFECTION_MAT_KEYWARD = "Player_colormap_face";
    public const string ANIM_POWER = "Power";
    public const string ANIM_TRANS = "Trans";

    private static readonly string[] InfectedProperties = ["_Color", "_ColorDim", "_FlatRimColor"];

    internal AnimatorController? _overrideAnim;
    internal Node _modelRoot = null!;

    private readonly Outfit _outfit;
    private PlayerStatus? _status;
    private Routine? _infection;

    public PlayerStatue() => _outfit = new Outfit(this);

    public float MaxHp => _status?.Calc_HP() ?? 0;
    public float Atk => _outfit.Attack(_status);
    public float MoveSpeed => _status?.Calc_Speed() ?? 0;
    public Node? WeaponPoint => _outfit.Skin?.WeaponPoint;
    public Animator? Anim => _outfit.Anim;

    /// <summary>Reads the stats anew and puts the saved equipment on.</summary>
    public void Init()
    {
        // Created before the two calls below, because both feed their definitions into _status.
        _status = new PlayerStatus();
        _status.Init();
        SetWeapon(WeaponManager.GetWeapon(UserData.Equipped.WeaponId), isLobby: true);
        SetCostume(CostumeManager.GetCostume(UserData.Equipped.CostumeId), isLobby: true);
    }

    public void SetWeapon(WeaponDef? def, bool isLobby)
    {
        if (_outfit.BuildWeapon(def) is not { } weapon) return;

        SetWeapon(weapon, instantiate: false, isLobby);
        _status?.ChangeWeapon(def);
        weapon.OverrideStatus(def);
    }

    public bool SetWeapon(PlayerWeapon? weapon, bool instantiate, bool isLobby)
    {
        if (_outfit.Mount(weapon, instantiate) is not { } mounted) return false;

        // _overrideAnim wins over the weapon's own controller, in the lobby and out of it.
        Anim?.Controller = _overrideAnim ?? mounted.GetAnim(isLobby);
        return true;
    }

    /// <summary>Holds a copy of what the hero holds, or nothing when his hands are empty.</summary>
    public void HoldLike(Player hero)
    {
        if (hero.Weapon is { } weapon)
        {
            SetWeapon(weapon, instantiate: true, isLobby: true);
            return;
        }

        _outfit.DropWeapon();
        _status?.ChangeWeapon(null);
    }

    public void SetCostume(CostumeDef? def, bool isLobby)
    {
        if (!_outfit.TakeCostumeStats(def, _status)) return;

        SetCostume(def.CostumeType, isLobby);
    }

    public void SetCostume(ECharacterSkinType type, bool isLobby)
    {
        // After a skin change the weapon already held is mounted again, not copied, and that also
        // sets the animator controller anew.
        if (_outfit.ChangeSkin(type, _modelRoot) && _outfit.Weapon is { } weapon) SetWeapon(weapon, instantiate: false, isLobby);
    }

    public void PlayPowerAnim() => Anim?.Play(ANIM_POWER);

    public void ClearInfect() { }

    /// <summary>Turns the face toward three colours while <paramref name="onCheckInfection"/> allows, then transforms.</summary>
    public void PlayInfection(
        Color targetColor_1, Color targetColor_2, Color targetColor_3, Curve curve, float time, Func<bool>? onCheckInfection)
    {
        if (_outfit.Skin is not { } skin) return;

        // Left running, an earlier infection would still fire its own transform trigger.
        _infection?.Stop();
        Renderer? face =
            skin.Node.AllBelow<Renderer>().FirstOrDefault(part => part.Material.Name.Contains(INFECTION_MAT_KEYWARD));
        if (face is null) return;

        // The material is shared with every other figure in this costume.
        face.Material = face.Material.Clone();
        _infection = Run(Infect(face.Material, [targetColor_1, targetColor_2, targetColor_3], curve, time, onCheckInfection));
    }

    private IEnumerator<Wait> Infect(Material face, Color[] targets, Curve curve, float time, Func<bool>? advances)
    {
        Color[] starts = [.. InfectedProperties.Select(face.GetColor)];
        // Only frames that the callback allows count toward the time; a null callback lets each
        // frame count. With a time of 2 and 0.5 elapsed the curve is read at 0.25, and the last
        // frame can read it slightly past 1. A time of 0 skips the loop, so the colours stay and
        // the trigger fires at once.
        for (float elapsed = 0; elapsed < time;)
        {
            yield return Wait.Frame;
            if (advances?.Invoke() == false) continue;

            elapsed += Time.Delta;
            float blend = curve.Evaluate(elapsed / time);
            for (int i = 0; i < targets.Length; i++)
            {
                face.SetColor(InfectedProperties[i], Color.Lerp(starts[i], targets[i], blend));
            }
        }

        Anim?.SetTrigger(ANIM_TRANS);
    }
}
