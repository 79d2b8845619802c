using Ostrune.Common;

namespace Ostrune.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float BUFF_TIME = 15;

    private const float SpeedUpCaptureSum = 0.36f;
    private const int GiantWeaponFactor = 2;
    private const float WeaponGrowthTime = 0.25f;

    private readonly Dictionary<PlayerBuffType, Routine> _buffs = [];
    private int _attackMultipleFactor_Gaint_Weapon = 1;

    public bool HasBuff(PlayerBuffType buff) => _buffs.GetValueOrDefault(buff).Runs();

    /// <summary>Starts a buff, or starts it over.</summary>
    public void AddBuff(PlayerBuffType buff)
    {
        IEnumerator<Wait>? steps = buff switch
        {
            PlayerBuffType.Speed_Up => SpeedUp(),
            PlayerBuffType.Giant => Giant(),
            PlayerBuffType.Giant_Weapon => GiantWeapon(),
            _ => null,
        };
        if (steps is null) return;

        _buffs.GetValueOrDefault(buff)?.Stop();
        _buffs[buff] = Run(steps);
    }

    private static void CaptureOnce(AfterImageFx? afterImage) => afterImage?.PlayCapture(count: 1, interval: -1, leftTime: -1);

    private IEnumerator<Wait> SpeedUp()
    {
        _pace.SetSpeedUp(true);
        RefreshMoveSpeed();
        _speedUpFx?.Show();
        Raise(EventType.AddBuff, BUFF_TIME);

        Vector3 previous = Node.Position;
        for (float startedAt = Time.Now, sum = 0; Time.Now - startedAt < BUFF_TIME; previous = Node.Position)
        {
            yield return Wait.Frame;
            sum += Vector3.DistanceSquared(previous, Node.Position);
            if (sum < SpeedUpCaptureSum * (HasBuff(PlayerBuffType.Giant) ? 2 : 1)) continue;

            sum = 0;
            CaptureOnce(_afterImage_Special);
        }

        _pace.SetSpeedUp(false);
        RefreshMoveSpeed();
        _speedUpFx?.Hide();
    }

    private IEnumerator<Wait> Giant()
    {
        _giantFx?.Show();
        Raise(EventType.AddBuff, BUFF_TIME);
        yield return Wait.Seconds(BUFF_TIME);
        _giantFx?.Hide();
    }

    private IEnumerator<Wait> GiantWeapon()
    {
        _giantWeaponFx?.Show();
        yield return Wait.For(ResizeWeapon(1, GiantWeaponFactor));
        _attackMultipleFactor_Gaint_Weapon = GiantWeaponFactor;
        FitReachToWeapon(GiantWeaponFactor);
        Raise(EventType.AddBuff, BUFF_TIME);

        yield return Wait.Seconds(BUFF_TIME);
        _attackMultipleFactor_Gaint_Weapon = 1;
        yield return Wait.For(ResizeWeapon(GiantWeaponFactor, 1));
        FitReachToWeapon(1);
        _giantWeaponFx?.Hide();
    }

    private IEnumerator<Wait> ResizeWeapon(float from, float to)
    {
        for (float elapsed = 0; elapsed < WeaponGrowthTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            _outfit.Weapon?.SetMashScale(new Vector3(Maths.Lerp(from, to, _giantCurve.Evaluate(elapsed / WeaponGrowthTime))));
        }
    }

    private void FitReachToWeapon(float factor)
    {
        if (_outfit.Weapon is not { } weapon) return;

        weapon.SetMashScale(new Vector3(factor));
        _attackRange.Radius = weapon.SensorRadius * factor;
        _autoAttackRange.Radius = ABSOLUTE_ATTACK_RADIUS * factor;
    }
}
