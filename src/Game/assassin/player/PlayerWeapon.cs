/*
 * Holds a weapon model's combat values, animator controllers, swing effects and sounds. The
 * model's own values apply until OverrideStatus writes those of a weapon definition over them;
 * _attackType and _criChance stay as the model has them. _attackType decides between melee and
 * ranged behaviour for threat distance and sounds, and tells a dash weapon's sensor reach from the
 * others'. PlayAttackFx looks an effect up by the index of the attack animation, so the effect
 * list has to match the animations in number and order.
 */
using Ostrune.Assassin.Fx;
using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>The component on every weapon model: how it strikes, what that looks like and how it sounds.</summary>
public sealed class PlayerWeapon : BehaviourBase
{
    private const float MeleeThreatShare = 0.7f;

    internal WeaponType _weaponType = WeaponType.Melee_ShortSword;
    internal WeaponAttackType _attackType = WeaponAttackType.Melee_Dash;
    internal float _detectThreatDistance = 1.75f;
    internal float _dashTargetDistance;
    internal float _dashRadius;
    internal float _radius;
    internal float _degree;
    internal float _criChance;
    internal float _damage;
    internal float _interval;
    internal int _targetCount;
    internal float _knockCondition;
    internal float _knockPower;
    internal float _noiseRange;
    internal float _noiseFactor;
    internal AnimatorController _animator = null!;
    internal AnimatorController? _animator_Lobby;
    internal List<AnimFxData> _attackAnimFxDatas = [];
    internal WeaponHitFxData? hitFXData_Default;
    internal WeaponHitFxData? hitFXData_Cri;
    internal List<Renderer> _renderList = [];
    internal ItemUnlockTransform _itemUnlockTransform = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public enum WeaponAttackType
    {
        Melee,
        Melee_Dash,
        Range,
    }

    public WeaponType WeaponType => _weaponType;
    public WeaponAttackType AttackType => _attackType;
    public float DetectThreatDistance => _detectThreatDistance;
    public float DashStopDistance => _dashTargetDistance;
    public float DashRadius => _dashRadius;
    public float Radius => _radius;
    public float Degree => _degree;
    public float CriticalChance => _criChance;
    public float Damage => _damage;
    public float Interval => _interval;
    public int TargetCount => _targetCount;
    public float KnockCondition => _knockCondition;
    public float KnockPower => _knockPower;
    public float NoiseRadius => _noiseRange;
    public float NoiseFactor => _noiseFactor;
    public int AttackAnimCount => _attackAnimFxDatas.Count;
    public WeaponHitFxData? HitFxData_Default => hitFXData_Default;
    public WeaponHitFxData? HitFxData_Critical => hitFXData_Cri;

    /// <summary>How far the hero's attack sensor reaches with this weapon.</summary>
    public float SensorRadius => _attackType == WeaponAttackType.Melee_Dash ? _dashRadius : _radius;

    private bool IsRanged => _attackType == WeaponAttackType.Range;

    public void OverrideStatus(WeaponDef? def)
    {
        // Null leaves the present values in force.
        if (def is null) return;

        _weaponType = def.WeaponType;
        _dashTargetDistance = def.DashStopDistance;
        _dashRadius = def.DashRadius;
        _radius = def.Radius;
        _degree = def.Degree;
        // The weapon's own damage is dropped; PlayerStatus.Calc_Damage works from abilities and
        // the upgrade instead.
        _damage = 0;
        _interval = def.Interval;
        _targetCount = def.TargetCount;
        // Needs _radius from the definition, so it comes after that assignment. A ranged weapon
        // notices threats over its full radius; a melee one over 0.7 of it, 2.8 for a radius of 4,
        // but not less than AUTO_ATTACK_RADIUS.
        _detectThreatDistance = IsRanged ? _radius : MathF.Max(_radius * MeleeThreatShare, Player.AUTO_ATTACK_RADIUS);
        _knockCondition = def.KnockCondition;
        _knockPower = def.KnockPower;
        _noiseRange = def.NoiseRadius;
        _noiseFactor = def.NoiseFactor;
    }

    /// <summary>
    /// A weapon without a lobby controller uses its normal one there too.
    /// </summary>
    public AnimatorController GetAnim(bool isLobby) => (isLobby ? _animator_Lobby : null) ?? _animator;

    public void PlayAudio_Swing()
    {
        if (!IsRanged) AudioPool.PlaySwing();
    }

    public void PlayAudio_Attack()
    {
        // The shot is a ranged weapon's only sound here, since PlayAudio_Swing is silent for it.
        if (IsRanged) AudioPool.PlayShot(isGun: _weaponType == WeaponType.Range_Gun);
        else AudioPool.PlaySlash();
    }

    /// <summary>Places the effect of one swing at a node. The caller plays it.</summary>
    public FxBase? PlayAttackFx(Node? standard, int index)
    {
        // An index past the list gives no effect, for example the 999 that PlayerSwing holds
        // before its first swing.
        if (standard is null || index >= _attackAnimFxDatas.Count) return null;

        AnimFxData data = _attackAnimFxDatas[index];
        if (FxPool.Get(data.FxType) is not { } fx) return null;

        fx.SetPosition(standard.Position);
        fx.SetRotation(standard.Rotation);
        // The root has taken the pose of the standard node and the child root takes the offset, so
        // the offset turns along with that node.
        fx.SetPositionChildRoot(data.FxOffset);
        fx.SetRotationChildRoot(Quaternion.FromAngles(data.FxEuler));
        return fx;
    }

    public void SetMaterial(Material mat)
    {
        foreach (Renderer renderer in _renderList) renderer.Material = mat;
    }

    public void SetMashScale(Vector3 localScale)
    {
        // Each renderer's node gets the same local scale, which replaces the one it had and does
        // not multiply it.
        foreach (Renderer renderer in _renderList) renderer.Node.LocalScale = localScale;
    }

    public void ApplyItemUnlockTransform() => _itemUnlockTransform.ApplyTo(Node);

    /// <summary>The effect of one swing animation, and its pose relative to the hero.</summary>
    public readonly record struct AnimFxData(FxType FxType, Vector3 FxOffset, Vector3 FxEuler);
}
