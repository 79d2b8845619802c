/*
 * Chooses whom the hero attacks and carries the attack through its animation. The sensors fill
 * _stayTriggerList; CheckAttack picks an enemy from it, and Attack starts Strike or Shoot as
 * _attackRoutine. That routine calls StartAttack and then waits on _swing, which moves on through
 * the animation events that OnReceiveAnimEvent passes to it. A melee swing ends in LandBlow, a
 * shot launches a projectile, and both close with EndAttack, which resets pace and swing.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Common;
using Quorvex.Util;
using static Ostrune.Assassin.PlayerInfo.PlayerWeapon;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    /// <summary>The enemies inside the attack sensors, in order of entry.</summary>
    private readonly List<Enemy> _stayTriggerList = new(8);

    /// <summary>
    /// One routine covers dash, swing and shot. It also tells whether animation events count, and
    /// drawing a path waits for it to finish.
    /// </summary>
    private Routine? _attackRoutine;
    private readonly PlayerSwing _swing = new();

    public bool IsAttacking => _attackRoutine.Runs();

    /// <summary>
    /// The factor multiplies the square: a reach of 3 gives 9, and 18 with a giant weapon, which is
    /// a distance of about 4.24.
    /// </summary>
    private float ThreatSqrDistance =>
        _outfit.Weapon is { DetectThreatDistance: var reach } ? reach * reach * _buffs.WeaponFactor : 0;

    public override void OnReceiveTriggerEnter(Collider other)
    {
        // Two sensors can report the same enemy, so it is entered once.
        if (EnemyOf(other) is { } enemy && !_stayTriggerList.Contains(enemy)) _stayTriggerList.Add(enemy);
    }

    public override void OnReceiveTriggerStay(Collider other) { }

    public override void OnReceiveTriggerExit(Collider other)
    {
        // A blow knocks an enemy out of the near sensor while the far one still holds it, and will not report it again.
        bool stillInReach = _attackRange.RangeInTargets.Contains(other) || _autoAttackRange.RangeInTargets.Contains(other);
        if (!stillInReach && EnemyOf(other) is { } enemy) _stayTriggerList.Remove(enemy);
    }

    public override void OnReceiveAnimEvent(ECharacterAnimEventType eventType)
    {
        // An event that arrives outside an attack is dropped, so it cannot advance the next swing.
        if (!_attackRoutine.Runs()) return;

        _swing.Receive(eventType);
    }

    /// <summary>
    /// Changes both lists, so it must not be called while either is being enumerated.
    /// </summary>
    public void RemoveRegistedEnemy(Enemy enemy)
    {
        _stayTriggerList.Remove(enemy);
        _drawing.TraceTargets.Remove(enemy);
    }

    /// <param name="checkSpecial">Whether an enemy that the player touched goes before nearer ones.</param>
    /// <param name="activeFinishMove">Whether a kill is followed by a finishing move.</param>
    public void CheckAttack(bool checkSpecial, bool activeFinishMove)
    {
        if (_mainState == MainState.Input || _outfit.Weapon is not { } weapon || !_swing.IsReady(weapon.Interval)) return;
        if (_attackRoutine.Runs() || (!UseAutoAttack && _drawing.TraceTargets.Count == 0)) return;

        Enemy? chosen = null;
        bool special = false;
        // Starts at the threat distance, so an ordinary enemy beyond it is not chosen; on a tie
        // the later entry wins. A touched enemy skips this limit and ends the search: with a limit
        // of 9, one at 16 beats another at 4.
        float nearest = ThreatSqrDistance;
        foreach (Enemy enemy in _stayTriggerList)
        {
            if (enemy.IsInvincibility) continue;

            special = checkSpecial && _drawing.TraceTargets.Contains(enemy);
            float sqrDistance = ToEnemy(enemy).LengthSquared();
            if (special || sqrDistance <= nearest) (chosen, nearest) = (enemy, sqrDistance);
            if (special) break;
        }

        if (chosen is null) return;

        // A hunt that has found a way round the cone keeps to it, and rushes in only from where it is not seen.
        if (special && HoldsBackFromSight(chosen)) return;

        if (activeFinishMove) _finishMove.Mark(chosen);
        Attack(chosen, special);
    }

    public void Attack(Enemy enemy, bool special)
    {
        if (_outfit.Weapon is not { } weapon) return;

        _turnRoutine?.Stop();
        // A dash stopped midway leaves this flag set, and IsDashing would then take the new attack
        // for a dash.
        _isDashing = false;
        _attackRoutine = Run(weapon.AttackType == WeaponAttackType.Range ? Shoot(weapon, enemy) : Strike(weapon, enemy, special));
    }

    /// <summary>Begins a swing, with another animation than the last.</summary>
    public void StartAttack()
    {
        int index = _swing.Begin(_outfit.Weapon?.AttackAnimCount ?? 0);
        // Changes the factor that RefreshMoveSpeed reads, so the refresh has to come later.
        _pace.Swing();
        Anim?.SetTrigger(ANIM_ATTACK);
        Anim?.SetInt(ANIM_ATTACK_INDEX, index);
        _outfit.Weapon?.PlayAudio_Swing();
        RefreshMoveSpeed();
    }

    public bool CheckCritical() => _outfit.Weapon is { } weapon && Roll(Status.Calc_CriticalChance(weapon.CriticalChance));

    /// <summary>
    /// A weapon count of 2 becomes 4 with a giant weapon; LandBlow spends one on the main enemy and
    /// leaves 3 to ExtraAttack.
    /// </summary>
    public int Calc_AttackTargetCount() => _outfit.Weapon is { } weapon
        ? Status.Calc_TargetCount(weapon.WeaponType, weapon.TargetCount) * _buffs.WeaponFactor
        : 0;

    private Vector3 ToEnemy(Enemy enemy) => (enemy.Node.Position - Node.Position).Flat();

    private IEnumerator<Wait> Strike(PlayerWeapon weapon, Enemy enemy, bool special)
    {
        if (special && weapon.AttackType == WeaponAttackType.Melee_Dash)
        {
            yield return Wait.For(Dash(weapon, enemy));
            // The dash also ends on timeout or when the agent stops, so the distance is checked
            // again. With a radius of 1.5 and a stop distance of 1, an enemy farther than 1.5 is
            // let go without a swing.
            if (enemy.IsDie || ToEnemy(enemy).Length() > MathF.Max(weapon.Radius, weapon.DashStopDistance))
            {
                EndAttack();
                yield break;
            }
        }

        if (_mainState == MainState.Idle) Node.LookAt_OnlyYAxis(enemy.Node);
        StartAttack();
        while (!_swing.HasStruck) yield return Wait.Frame;

        weapon.PlayAttackFx(Node, _swing.Index)?.Play();
        while (!_swing.IsOver) yield return Wait.Frame;

        // Damage falls when the swing is over, while the attack effect already played at the
        // strike event.
        LandBlow(enemy);
        EndAttack();
    }

    private IEnumerator<Wait> Shoot(PlayerWeapon weapon, Enemy enemy)
    {
        Node.LookAt_OnlyYAxis(enemy.Node);
        StartAttack();
        while (!_swing.HasStruck) yield return Wait.Frame;

        // The roll is kept apart because the projectile receives it alone, while the damage and
        // the feedback also count an unaware target as critical.
        bool lucky = CheckCritical();
        bool critical = lucky || !enemy.IsAware;
        float damage = Status.Calc_Damage(weapon.WeaponType, weapon.Damage, critical) * _buffs.WeaponFactor;
        if (weapon.PlayAttackFx(Node, _swing.Index) is FxProjectile shot)
        {
            shot.SetStatus(lucky, damage, Calc_AttackTargetCount(), this, enemy, ForgetTheDead, useHaptic: true);
            shot.Play();
        }

        weapon.PlayAudio_Attack();
        HapticUtil.Haptic(HapticType.LightImpact);
        while (!_swing.IsOver) yield return Wait.Frame;

        PlayHitFeedback(critical ? weapon.HitFxData_Critical : weapon.HitFxData_Default, ToEnemy(enemy).Normalized());
        MakeNoise();
        EndAttack();
    }

    /// <summary>A shot may kill another enemy than the one it was aimed at.</summary>
    private void ForgetTheDead()
    {
        // The projectile calls back without naming its victims, so both lists are swept for the
        // dead.
        _stayTriggerList.RemoveAll(static enemy => enemy.IsDie);
        _drawing.TraceTargets.RemoveAll(static enemy => enemy.IsDie);
    }

    /// <summary>
    /// Strike and Shoot call this as their last step; whoever stops the routine from outside must
    /// call it too, or pace and swing stay in the attack.
    /// </summary>
    private void EndAttack()
    {
        _pace.EndAttack();
        _swing.End();
        RefreshMoveSpeed();
    }
}
