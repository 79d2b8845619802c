/*
 * Checks how PlayerStatus turns weapon and costume bonuses into damage, hit points and target
 * counts. Each test boots a game, takes a fresh status, equips a weapon built from a list of
 * bonuses and compares the result with a formula. Most expected values build on a bare value read
 * from the same status beforehand, so they follow the configured base numbers.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Quorvex.Statics;
using Quorvex.Util;
using static Ostrune.Assassin.AbilityType;

namespace Ostrune.Tests;

public sealed class HeroStatsTests
{
    [Theory]
    [InlineData(WeaponType.Melee_ShortSword, "SHORT_SWORD", ShortSword_Attack_Damge, ShortSword_Attack_DamageMultiplier)]
    [InlineData(WeaponType.Melee_Sword, "SWORD", Sword_Attack_Damge, Sword_Attack_DamageMultiplier)]
    [InlineData(WeaponType.Melee_Spear, "SPEAR", Spear_Attack_Damge, Spear_Attack_DamageMultiplier)]
    [InlineData(WeaponType.Range_Bow, "BOW", Bow_Attack_Damge, Bow_Attack_DamageMultiplier)]
    [InlineData(WeaponType.Range_Gun, "GUN", Gun_Attack_Damge, Gun_Attack_DamageMultiplier)]
    public void A_family_has_its_own_rate_and_bonuses(
        WeaponType family, string rateName, AbilityType flat, AbilityType multiplier)
    {
        const WeaponType NoFamily = 0;
        using var game = TestGame.Booted();
        PlayerStatus status = FreshStatus();
        // Read before a weapon is equipped, so it holds the damage without bonuses.
        float upgrade = status.Calc_Damage(NoFamily, weaponDamage: 0, isCritical: false);
        float rate = RemoteConfigUtil.GetRemoteConfigValue($"UPGRADE_DAMAGE_RATE_{rateName}").FloatValue();

        status.ChangeWeapon(WeaponWith((Attack_Damge, 2), (flat, 1), (Attack_DamageMultiplier, 0.1f), (multiplier, 0.2f)));

        // Flat bonuses add up (2 + 1 = 3) and so do multipliers (0.1 + 0.2 = 0.3). The family rate
        // scales the upgrade part alone, before the flat bonuses join it.
        float damage = 1.3f * (upgrade * rate + 3);
        Assert.Equal(damage, status.Calc_Damage(family, weaponDamage: 999, isCritical: false), 0.001f);
        Assert.Equal(
            damage * status.Calc_CriticalDamageRate(), status.Calc_Damage(family, weaponDamage: 0, isCritical: true), 0.001f);
        // Without a family the rate and the two family bonuses drop out, which leaves 1 + 0.1 and
        // the flat 2.
        Assert.Equal(1.1f * (upgrade + 2), status.Calc_Damage(NoFamily, weaponDamage: 0, isCritical: false), 0.001f);
    }

    [Fact]
    public void Weapon_and_costume_add_up_and_dropping_the_weapon_leaves_the_costume()
    {
        using var game = TestGame.Booted();
        PlayerStatus status = FreshStatus();
        float bare = status.Calc_HP();

        var sturdy = new Costume { state_type = (int)SkinAbilityType.HitPoint_Multiplier, state_value = 0.5f };
        status.ChangeCostume(new CostumeDef(sturdy, abilityGroup: null));
        status.ChangeWeapon(WeaponWith((HitPointMultiplier, 0.25f), (HitPointMultiplier, 0.25f), (HitPoint, 10)));
        // Costume and weapon multipliers share one sum, 1 + 0.5 + 0.25 + 0.25 = 2, and the flat 10
        // is added before it applies.
        Assert.Equal(2 * (bare + 10), status.Calc_HP());

        status.ChangeWeapon(null);
        Assert.Equal(1.5f * bare, status.Calc_HP());
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 3)]
    public void Half_a_target_rounds_to_the_even_number(float bonus, int targets)
    {
        using var game = TestGame.Booted();
        PlayerStatus status = FreshStatus();
        status.ChangeWeapon(WeaponWith((Spear_Attack_TargetCount, bonus)));

        // The bonus is rounded on its own and then added to the base of 1: 0.5 gives 0, so 1
        // target; 1.5 gives 2, so 3. Rounding the sum would give 2 both times.
        Assert.Equal(targets, status.Calc_TargetCount(WeaponType.Melee_Spear, 1));
        Assert.Equal(1, status.Calc_TargetCount(WeaponType.Melee_Sword, 1));
    }

    private static PlayerStatus FreshStatus()
    {
        var status = new PlayerStatus();
        status.Init();
        return status;
    }

    private static WeaponDef WeaponWith(params (AbilityType Type, float Value)[] bonuses)
    {
        var group = new WeaponAbilityGroup();
        foreach ((AbilityType type, float value) in bonuses)
        {
            group.Add(new WeaponAbilityDef(new WeaponAbility { ability_id = (int)type, value = value }));
        }

        return new WeaponDef(new Weapon(), group);
    }
}
