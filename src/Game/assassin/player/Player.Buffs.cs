/*
 * Runs the timed powers of the hero, each as a routine of its own. AddBuff passes to Buffs, which
 * picks the steps, stops an earlier run of the same buff and keeps the new one in _running, where
 * HasBuff looks it up. The steps switch effects, pace or weapon size on, wait for BUFF_TIME and
 * switch them off. Combat code reads WeaponFactor for damage and target count, and
 * FitReachToWeapon also serves the mounting of a weapon.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float BUFF_TIME = 15;

    private readonly Buffs _buffs;

    public bool HasBuff(PlayerBuffType buff) => _buffs.Has(buff);

    /// <summary>Starts a buff, or starts it over.</summary>
    public void AddBuff(PlayerBuffType buff) => _buffs.Add(buff);

    private static void CaptureOnce(AfterImageFx? afterImage) => afterImage?.PlayCapture(count: 1, interval: -1, leftTime: -1);

    private void FitReachToWeapon(float factor)
    {
        if (_outfit.Weapon is not { } weapon) return;

        weapon.SetMashScale(new Vector3(factor));
        _attackRange.Radius = weapon.SensorRadius * factor;
        _autoAttackRange.Radius = ABSOLUTE_ATTACK_RADIUS * factor;
    }

    /// <summary>The three powers a pickup grants for a while, each with its look, and what they make of the weapon.</summary>
    private sealed class Buffs(Player hero)
    {
        /// <summary>
        /// Compared with a sum of squared distances per frame, not with a length: at 0.3 a frame
        /// each adds 0.09, so an image is left about every fourth frame, or every eighth while
        /// Giant runs.
        /// </summary>
        private const float SpeedUpCaptureSum = 0.36f;
        private const int GiantWeaponFactor = 2;
        private const float WeaponGrowthTime = 0.25f;

        private readonly Dictionary<PlayerBuffType, Routine> _running = [];
        private int _attackMultipleFactor_Gaint_Weapon = 1;

        /// <summary>What a giant weapon multiplies the blows, the reach and the count of targets by.</summary>
        public int WeaponFactor => _attackMultipleFactor_Gaint_Weapon;

        /// <summary>
        /// A finished routine stays in the dictionary, so the test is whether it runs, not whether
        /// the key exists.
        /// </summary>
        public bool Has(PlayerBuffType buff) => _running.GetValueOrDefault(buff).Runs();

        public void Add(PlayerBuffType buff)
        {
            IEnumerator<Wait>? steps = buff switch
            {
                PlayerBuffType.Speed_Up => SpeedUp(),
                PlayerBuffType.Giant => Giant(),
                PlayerBuffType.Giant_Weapon => GiantWeapon(),
                _ => null,
            };
            if (steps is null) return;

            // The old run is cut off before its closing steps; the new one sets the same things
            // again and undoes them at its own end.
            _running.GetValueOrDefault(buff)?.Stop();
            _running[buff] = hero.Run(steps);
        }

        private IEnumerator<Wait> SpeedUp()
        {
            hero._pace.SetSpeedUp(true);
            hero.RefreshMoveSpeed();
            hero._speedUpFx?.Show();
            hero.Raise(EventType.AddBuff, BUFF_TIME);

            Vector3 previous = hero.Node.Position;
            for (float startedAt = Time.Now, sum = 0; Time.Now - startedAt < BUFF_TIME; previous = hero.Node.Position)
            {
                yield return Wait.Frame;
                sum += Vector3.DistanceSquared(previous, hero.Node.Position);
                if (sum < SpeedUpCaptureSum * (Has(PlayerBuffType.Giant) ? 2 : 1)) continue;

                sum = 0;
                CaptureOnce(hero._afterImage_Special);
            }

            hero._pace.SetSpeedUp(false);
            hero.RefreshMoveSpeed();
            hero._speedUpFx?.Hide();
        }

        private IEnumerator<Wait> Giant()
        {
            hero._giantFx?.Show();
            hero.Raise(EventType.AddBuff, BUFF_TIME);
            yield return Wait.Seconds(BUFF_TIME);
            hero._giantFx?.Hide();
        }

        /// <summary>
        /// The factor rises only once the weapon has grown, and drops before it shrinks. BUFF_TIME
        /// starts after the growth, so the whole run takes about 15.5 seconds and Has is true
        /// throughout.
        /// </summary>
        private IEnumerator<Wait> GiantWeapon()
        {
            hero._giantWeaponFx?.Show();
            yield return Wait.For(ResizeWeapon(1, GiantWeaponFactor));
            _attackMultipleFactor_Gaint_Weapon = GiantWeaponFactor;
            hero.FitReachToWeapon(GiantWeaponFactor);
            hero.Raise(EventType.AddBuff, BUFF_TIME);

            yield return Wait.Seconds(BUFF_TIME);
            _attackMultipleFactor_Gaint_Weapon = 1;
            yield return Wait.For(ResizeWeapon(GiantWeaponFactor, 1));
            hero.FitReachToWeapon(1);
            hero._giantWeaponFx?.Hide();
        }

        /// <summary>
        /// The last frame may overshoot WeaponGrowthTime and evaluate the curve beyond 1;
        /// FitReachToWeapon then sets the exact scale. The weapon is looked up each frame, so one
        /// swapped in meanwhile is scaled too.
        /// </summary>
        private IEnumerator<Wait> ResizeWeapon(float from, float to)
        {
            for (float elapsed = 0; elapsed < WeaponGrowthTime;)
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
                float scale = Maths.Lerp(from, to, hero._giantCurve.Evaluate(elapsed / WeaponGrowthTime));
                hero._outfit.Weapon?.SetMashScale(new Vector3(scale));
            }
        }
    }
}
