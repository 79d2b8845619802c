/*
 * Applies what a weapon does at the moment of a hit: damage, critical effects, knockback, noise
 * and extra targets. Strike calls LandBlow at the end of a swing; it hits the main enemy through
 * AttackToEnemy, plays the feedback, drops a dead enemy from the lists, then makes the noise, the
 * push and the extra blows. Shoot uses MakeNoise and PlayHitFeedback directly. The weapon is read
 * from _outfit, and without one no blow, push or noise happens.
 */
using System.Globalization;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float ATTACK_RAN_FACTOR_MIN = 0.95f;
    public const float ATTACK_RAN_FACTOR_MAX = 1.05f;

    private const float KnockProbeHeight = 0.75f;

    /// <summary>A knocked enemy is left this far from a wall.</summary>
    private const float KnockClearance = 0.5f;

    private readonly List<Collider> _listeners = [];

    /// <summary>Deals one melee hit. It is critical whenever the enemy has not noticed the hero.</summary>
    public bool AttackToEnemy(Enemy enemy, out WeaponHitFxData? hitFxData)
    {
        hitFxData = null;
        if (_outfit.Weapon is not { } weapon) return false;

        bool critical = !enemy.IsAware || CheckCritical();
        // The giant weapon and the random factor multiply the finished figure: 40 with a weapon
        // factor of 2 becomes 76 to 84.
        float damage =
            AbilityHelper.GetRatio(AbilityType.Attack_Damge, Status.Calc_Damage(weapon.WeaponType, weapon.Damage, critical))
            * _buffs.WeaponFactor * Rng.Rules.Range(ATTACK_RAN_FACTOR_MIN, ATTACK_RAN_FACTOR_MAX);
        // A refused hit ends here with hitFxData still null, so LandBlow plays no feedback and
        // counts no kill.
        if (!enemy.TakeDamage(this, damage)) return false;

        hitFxData = critical ? weapon.HitFxData_Critical : weapon.HitFxData_Default;
        if (critical) FxPool.PlayAt(FxType.Critical, enemy.Node.Position);
        if (FxPool.Get<FxText>(critical ? FxType.Player_Damage_Critical : FxType.Player_Damage_Default) is { } number)
        {
            number.SetPosition(enemy.Node.Position);
            number.SetText(damage.ToString("0", CultureInfo.InvariantCulture));
            number.Play();
        }

        weapon.PlayAudio_Attack();
        HapticUtil.Haptic(critical ? HapticType.HeavyImpact : HapticType.MediumImpact);
        return true;
    }

    /// <summary>Hits the nearest other enemies within the weapon's radius.</summary>
    public void ExtraAttack(Enemy excludeTarget, int count)
    {
        if (count <= 0 || _outfit.Weapon is not { } weapon) return;

        // Keeps the nearest candidates in one pass: once the list is full, a newcomer at least as
        // near as the farthest takes its place. With a count of 2 and squared distances 4, 9 and
        // 1, the 9 gives way to the 1.
        var chosen = new List<(Enemy Enemy, float SqrDistance)>(count);
        foreach (Enemy enemy in _stayTriggerList)
        {
            float sqrDistance = ToEnemy(enemy).LengthSquared();
            if (enemy == excludeTarget || sqrDistance > weapon.Radius * weapon.Radius) continue;

            if (chosen.Count < count)
            {
                chosen.Add((enemy, sqrDistance));
                continue;
            }

            var farthest = chosen.MaxBy(slot => slot.SqrDistance);
            if (sqrDistance <= farthest.SqrDistance) chosen[chosen.IndexOf(farthest)] = (enemy, sqrDistance);
        }

        // The blows wait until the search is over, because RemoveRegistedEnemy changes
        // _stayTriggerList, and changing a list inside its own foreach throws.
        foreach ((Enemy enemy, _) in chosen)
        {
            if (AttackToEnemy(enemy, out _) && enemy.IsDie) RemoveRegistedEnemy(enemy);
        }
    }

    /// <summary>
    /// Expects dir at length 1, since it is multiplied by the distance to travel.
    /// </summary>
    public void CheckKnockback(Enemy enemy, Vector3 dir)
    {
        if (_outfit.Weapon is not { KnockCondition: > 0 } weapon || enemy.Immune_Knockback) return;
        if (Vector3.Distance(Node.Position, enemy.Node.Position) > weapon.KnockCondition || dir == Vector3.Zero) return;

        var probe = new Ray(enemy.Node.Position + Vector3.Up * KnockProbeHeight, dir);
        // The ray reaches KnockClearance past the full push, so a wall just behind the landing
        // spot still shortens it. With a KnockPower of 2, a wall at 1.5 leaves a push of 1, and
        // one at 0.3 leaves none.
        float distance =
            Physics.CastRay(probe, weapon.KnockPower + KnockClearance, Layers.Obstacle | Layers.LowObstacle, out CastHit wall)
            ? MathF.Max(0, wall.Distance - KnockClearance)
            : weapon.KnockPower;
        enemy.Node.Position += dir * distance;
    }

    public void MakeNoise()
    {
        if (_outfit.Weapon is not { } weapon) return;

        Physics.FindInSphere(Node.Position, weapon.NoiseRadius * NoiseRadiusMultiplier, Layers.Enemy, _listeners);
        foreach (Collider collider in _listeners)
        {
            if (EnemyOf(collider) is not { } enemy) continue;

            enemy.Perception += weapon.NoiseFactor;
            enemy.Question();
        }
    }

    public void PlayTimeScaleFx(
        float target, float inLerpLength, float waitLength, float outLerpLength, Curve inCurve, Curve outCurve)
    {
        if (!UseTimeScaleFx) return;

        TimeScaleManager.Play(TimeScalePriority.Hit, target, inLerpLength, waitLength, outLerpLength, inCurve, outCurve);
    }

    private void LandBlow(Enemy enemy)
    {
        bool landed = AttackToEnemy(enemy, out WeaponHitFxData? hitFx);
        // Measured before the knockback moves the enemy; the shake and the push share it.
        Vector3 dir = ToEnemy(enemy).Normalized();
        PlayHitFeedback(hitFx, dir);
        bool killed = landed && enemy.IsDie;
        if (_finishMove.Struck(enemy, killed)) ChangeMainState(MainState.FinishMove, enemy.Node.Position);
        if (killed) RemoveRegistedEnemy(enemy);

        // Follows the main blow, so this noise cannot cost it the critical against an unaware
        // enemy.
        MakeNoise();
        CheckKnockback(enemy, dir);
        // The main enemy uses up one target: a count of 1 leaves 0, and ExtraAttack returns at
        // once.
        ExtraAttack(enemy, Calc_AttackTargetCount() - 1);
    }

    private void PlayHitFeedback(WeaponHitFxData? fx, Vector3 dir)
    {
        if (fx is null) return;

        if (UseCamFx)
        {
            _shaker?.Shake(dir, fx.DirShakeCurve, fx.DirShakeTime, fx.DirShakeMaximumDistance);
            _fovShaker?.Shake(fx.FovShakeCurve, fx.FovShakeTime, fx.FovShakeVariableRange);
        }

        PlayTimeScaleFx(
            fx.TimeScaleTarget, fx.TimeScaleInLerpTime, fx.TimeScaleWaitTime, fx.TimeScaleOutLerpTime,
            fx.TimeScaleInCurve, fx.TimeScaleOutCurve);
    }
}
