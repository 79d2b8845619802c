/*
 * Sums ability bonuses by type from three dictionaries, for weapon, costume and talents, and
 * combines them with purchased upgrades and tunable values into final stats. Init loads the base
 * speed, upgrades and talents; ChangeWeapon and ChangeCostume then refill their own dictionary, in
 * either order and as often as needed. No result is stored: the Calc methods work from the current
 * state at each call. They read bonuses through GetAbilityFactor, and damage and target count also
 * add those of the weapon's family.
 */
using Ostrune.Assassin.Level;
using Ostrune.Common;
using Quorvex.Statics;
using Quorvex.Util;
using TalentLedger = Ostrune.Talent.PurchaseManager;
using UpgradeLedger = Ostrune.Lobby.Upgrade.PurchaseManager;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>Works out the hero's stats from the weapon, the costume, the talents and the upgrades.</summary>
public sealed class PlayerStatus
{
    private readonly Dictionary<AbilityType, float> _abilityDict_Weapon = [];
    private readonly Dictionary<AbilityType, float> _abilityDict_Costume = [];
    /// <summary>
    /// Taken whole from the talent ledger by ApplyTalent and only read here; the other two are
    /// cleared and refilled in place.
    /// </summary>
    private Dictionary<AbilityType, float> _abilityDict_Talent = [];
    private float _defaultMoveSpeed;
    private float _upgradeAttackDamage;
    private float _upgradeHP;
    private float _upgradeMoveSpeed;
    private float _upgradeAttackRate_Sword;
    private float _upgradeAttackRate_Short_Sword;
    private float _upgradeAttackRate_Spear;
    private float _upgradeAttackRate_Bow;
    private float _upgradeAttackRate_Gun;

    public float DefaultMoveSpeed => _defaultMoveSpeed;

    /// <summary>
    /// The hero's attack, life and pace in a weapon and a costume, with the upgrades and talents bought so far.
    /// </summary>
    public static (float Attack, float Hp, float Speed) Wearing(WeaponDef? weapon, CostumeDef? costume)
    {
        var status = new PlayerStatus();
        status.Init();
        status.ChangeWeapon(weapon);
        status.ChangeCostume(costume);
        // Without a weapon the attack is 0, although life and speed are still worked out.
        float attack = weapon is null ? 0 : status.Calc_Damage(weapon.WeaponType, 0, isCritical: false);
        return (attack, status.Calc_HP(), status.Calc_Speed());
    }

    /// <summary>Reads the upgrades and talents as they are now; later purchases are not seen.</summary>
    public void Init()
    {
        _defaultMoveSpeed = Tunable(RemoteConfig.PLAYER_MOVE_SPEED);
        ApplyUpdate();
        ApplyTalent();
    }

    public void ChangeWeapon(WeaponDef? def)
    {
        // Clearing first makes null mean bare hands and keeps the last weapon's bonuses out.
        // Entries of one type add up, so 5 and 3 in the group and 2 from the skin ability give 10.
        _abilityDict_Weapon.Clear();
        if (def is null) return;

        foreach (WeaponAbilityDef entry in def.AbilityGroup?.AsEnumerable() ?? [])
        {
            Add(_abilityDict_Weapon, entry.Ability, entry.Value);
        }
        Add(_abilityDict_Weapon, AbilityHelper.ConvertToAbilityType(def.SkinAbilityType), def.SkinAbilityValue);
    }

    public void ChangeCostume(CostumeDef? def)
    {
        _abilityDict_Costume.Clear();
        if (def is null) return;

        foreach (CostumeAbilityDef entry in def.AbilityGroup?.AsEnumerable() ?? [])
        {
            Add(_abilityDict_Costume, entry.Ability, entry.Value);
        }
        Add(_abilityDict_Costume, AbilityHelper.ConvertToAbilityType(def.SkinAbilityType), def.SkinAbilityValue);
    }

    public void ApplyUpdate()
    {
        UpgradeLedger ledger = UpgradeLedger.Instance;
        // With nothing purchased the old value stays, which is 0 on a new object.
        _upgradeAttackDamage = ledger.GetLastPurchasedAttackInfo()?.Value ?? _upgradeAttackDamage;
        _upgradeHP = ledger.GetLastPurchasedHealthInfo()?.Value ?? _upgradeHP;
        _upgradeMoveSpeed = ledger.GetLastPurchasedSpeedInfo()?.Value ?? _upgradeMoveSpeed;
        _upgradeAttackRate_Sword = Tunable(RemoteConfig.UPGRADE_DAMAGE_RATE_SWORD);
        _upgradeAttackRate_Short_Sword = Tunable(RemoteConfig.UPGRADE_DAMAGE_RATE_SHORT_SWORD);
        _upgradeAttackRate_Spear = Tunable(RemoteConfig.UPGRADE_DAMAGE_RATE_SPEAR);
        _upgradeAttackRate_Bow = Tunable(RemoteConfig.UPGRADE_DAMAGE_RATE_BOW);
        _upgradeAttackRate_Gun = Tunable(RemoteConfig.UPGRADE_DAMAGE_RATE_GUN);
    }

    public void ApplyTalent() => _abilityDict_Talent = TalentLedger.Instance.AbilityInfoSet;

    /// <summary>The sum of what the weapon, the costume and the talents give of one kind.</summary>
    public float GetAbilityFactor(AbilityType type) =>
        _abilityDict_Weapon.GetValueOrDefault(type)
        + _abilityDict_Costume.GetValueOrDefault(type)
        + _abilityDict_Talent.GetValueOrDefault(type);

    /// <summary>
    /// The multiplier applies to the whole sum: 20 from abilities, 100 from upgrades and a
    /// multiplier bonus of 0.1 give 1.1 * 120 = 132.
    /// </summary>
    public float Calc_HP() => Multiplier(AbilityType.HitPointMultiplier) * (GetAbilityFactor(AbilityType.HitPoint) + _upgradeHP);

    public float Calc_Speed() =>
        Multiplier(AbilityType.MoveSpeedMultiplier) * (GetAbilityFactor(AbilityType.MoveSpeed) + _defaultMoveSpeed
            + _upgradeMoveSpeed);

    public float Calc_Armor() => GetAbilityFactor(AbilityType.Armor) * Multiplier(AbilityType.ArmorMultiplier);

    public float Calc_Evasion() => GetAbilityFactor(AbilityType.Evasion) * Multiplier(AbilityType.EvasionMultiplier);

    public float Calc_CriticalChance(float weaponCritical) =>
        GameSettings.Instance!.DefaultCriticalChance + GetAbilityFactor(AbilityType.Critical_Chance) + weaponCritical;

    /// <summary>
    /// With a factor of 0.5 and a bonus of 0.2 a critical hit does 0.5 + 1.2 = 1.7 times the
    /// damage.
    /// </summary>
    public float Calc_CriticalDamageRate() =>
        GameSettings.Instance!.CriticalAdditionalDamageFactor + Multiplier(AbilityType.Critical_Multiplier);

    /// <summary>A weapon counts through its abilities and its family's rate; its own damage takes no part.</summary>
    public float Calc_Damage(WeaponType weaponType, float weaponDamage, bool isCritical)
    {
        // The family's rate scales only the purchased upgrade, not the flat ability bonuses. With
        // an upgrade of 50, a rate of 1.2 and flat bonuses of 8 this is 68; multiplier bonuses of
        // 0.25 then make it 85.
        float flat = _upgradeAttackDamage * Family(weaponType).Rate + AttackFactor(weaponType, AbilityType.Attack_Damge);
        float damage = (1 + AttackFactor(weaponType, AbilityType.Attack_DamageMultiplier)) * flat;
        return isCritical ? damage * Calc_CriticalDamageRate() : damage;
    }

    public int Calc_TargetCount(WeaponType weaponType, int weaponTargetCount) =>
        weaponTargetCount + Maths.Round(AttackFactor(weaponType, AbilityType.Attack_TargetCount));

    public int Calc_AdditionalDropCoin() => Maths.Round(GetAbilityFactor(AbilityType.AdditionalDropCoin));

    private static float Tunable(string key) => RemoteConfigUtil.GetRemoteConfigValue(key).FloatValue();

    private static void Add(Dictionary<AbilityType, float> source, AbilityType type, float value)
    {
        // Entries of type None are dropped, so they never become a key.
        if (type != AbilityType.None) source[type] = source.GetValueOrDefault(type) + value;
    }

    /// <summary>
    /// Bonuses from different sources add before they multiply: 0.1 and 0.2 give 1.3, not 1.32.
    /// </summary>
    private float Multiplier(AbilityType type) => 1 + GetAbilityFactor(type);

    /// <summary>An attack ability that holds for every weapon, plus its counterpart for one family.</summary>
    private float AttackFactor(WeaponType weaponType, AbilityType general) =>
        GetAbilityFactor(general)
        + (Family(weaponType).FirstAbility is { } first ? GetAbilityFactor(first + (general - AbilityType.Attack_Radius)) : 0);

    /// <summary>
    /// AttackFactor finds a family's counterpart by offset: an ability two places after
    /// Attack_Radius maps to the one two places after Bow_Attack_Radius. AbilityType must therefore
    /// keep the general block and each family's block in the same order, counted from the radius. A
    /// type not listed has no family bonuses and a rate of 1.
    /// </summary>
    private (AbilityType? FirstAbility, float Rate) Family(WeaponType weaponType) => weaponType switch
    {
        WeaponType.Melee_ShortSword => (AbilityType.ShortSword_Attack_Radius, _upgradeAttackRate_Short_Sword),
        WeaponType.Melee_Sword => (AbilityType.Sword_Attack_Radius, _upgradeAttackRate_Sword),
        WeaponType.Melee_Spear => (AbilityType.Spear_Attack_Radius, _upgradeAttackRate_Spear),
        WeaponType.Range_Bow => (AbilityType.Bow_Attack_Radius, _upgradeAttackRate_Bow),
        WeaponType.Range_Gun => (AbilityType.Gun_Attack_Radius, _upgradeAttackRate_Gun),
        _ => (null, 1),
    };
}
