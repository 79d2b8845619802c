/*
 * Sets the hero up for a level, holds fields that the rest of the class shares, and handles
 * damage, death and revival. Init has to come before the first blow, since TakeDamage reads
 * Status, which throws until Init_Status has run. TakeDamage lowers _currentHp and calls Die at
 * zero. Death itself is the state MainState.Die, which IsDie reads and which Revive leaves by
 * force. Raise tells listeners of a hit or a revival once the new values are in place.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin.PlayerInfo;

/// <summary>The hero: steered by taps and drawn paths, and attacking by himself whatever comes into reach.</summary>
public sealed partial class Player : Character
{
    public const int ASTAR_SPECIAL_HATE_KEY = 1000;
    public const float AUTO_ATTACK_RADIUS = 1.7f;
    public const float ABSOLUTE_ATTACK_RADIUS = 1.2f;
    public const float REVIVE_INVINCIBLE_TIME = 1.5f;

    public const string ANIM_MOVE = "Move";
    public const string ANIM_MOVE_SPEED = "MoveSpeed";
    public const string ANIM_ATTACK = "Attack";
    public const string ANIM_ATTACK_INDEX = "AttackIndex";
    public const string ANIM_DIE = "Die";
    public const string ANIM_REVIVE = "Revive";

    internal Astar_PathDrawer? _pathDrawer;
    internal AfterImageFx? _afterImage_Default;
    internal AfterImageFx? _afterImage_Special;
    internal Node? _speedUpFx;
    internal Node? _giantFx;
    internal Node? _giantWeaponFx;
    internal Camera? _cam;
    /// <summary>
    /// Both sensors are assigned from outside and must be there before Init, which subscribes to
    /// them.
    /// </summary>
    internal FieldOfView _attackRange = null!;
    internal FieldOfView _autoAttackRange = null!;
    internal Node _modelRoot = null!;
    internal Curve _animMoveSpeedCurve = Curve.Linear;
    internal Curve _waypointCurve = Curve.Linear;
    internal Curve _giantCurve = Curve.Linear;
    internal AnimatorController? _defaultAnim;
    internal AudioFx? _invincibleAudioFx;

    private readonly Outfit _outfit;
    private readonly EventBinder _eventBinder = new();
    private PlayerStatus? _status;
    private Shaker? _shaker;
    private CamFOVShaker? _fovShaker;
    private float _currentHp;
    /// <summary>
    /// The game time until which blows are turned away. It starts at 0, so it protects only after a
    /// revival.
    /// </summary>
    private float _reviveFinishInvincibleAt;
    private bool _useShowRange;

    public Player()
    {
        _outfit = new Outfit(this);
        _buffs = new Buffs(this);
    }

    /// <summary>
    /// Raise passes a member's integer value to the binder, so the order here sets the event
    /// numbers.
    /// </summary>
    public enum EventType
    {
        ChangeSkin,
        TakeDamage,

        /// <summary>Carries the buff's length in seconds.</summary>
        AddBuff,
        Revive,
    }

    public bool UseInvincible { get; set; }
    public bool UseAutoAttack { get; set; } = true;
    public bool UseCamFx { get; set; }
    public bool UseTimeScaleFx { get; set; }
    public float NoiseRadiusMultiplier { get; set; } = 1;

    public bool UseShowRange
    {
        get => _useShowRange;
        set
        {
            // An unchanged value returns before _attackRange is touched, so clearing a flag that
            // is already clear works without the sensor.
            if (_useShowRange == value) return;

            _useShowRange = value;
            _attackRange.SetShow(value);
        }
    }

    public EventBinder EventBinder => _eventBinder;
    public override bool IsDie => _mainState == MainState.Die;
    public float Hp => _currentHp;
    /// <summary>
    /// Falls back to 0 without stats, where Status would throw.
    /// </summary>
    public float MaxHp => _status?.Calc_HP() ?? 0;
    public float Atk => _outfit.Attack(_status);
    public float MoveSpeed => _status?.Calc_Speed() ?? 0;
    public bool HasWeapon => _outfit.Weapon is not null;
    public override Node SpinePoint => _outfit.Skin?.SpineRoot ?? Node;
    public Node HeadPoint => _outfit.Skin?.HeadPoint ?? Node;
    public Node WeaponPoint => _outfit.Skin?.WeaponPoint ?? Node;
    public Animator? Anim => _outfit.Anim;

    internal PlayerWeapon? Weapon => _outfit.Weapon;

    /// <summary>For what only happens in a level. A hero who is merely dressed for a screen has no stats.</summary>
    private PlayerStatus Status => _status ?? throw new InvalidOperationException("The hero has not been set up.");

    public void Init(Astar_Grid grid, Shaker? shaker, CamFOVShaker? fovShaker)
    {
        Init(grid);
        // A camera that was assigned beforehand is kept.
        _cam ??= Camera.Main;
        Init_Status();
        Init_AttackRange();
        SetWeapon(WeaponManager.GetWeapon(UserData.Equipped.WeaponId), isLobby: false);
        SetCostume(CostumeManager.GetCostume(UserData.Equipped.CostumeId), isLobby: false);

        // A repeated set-up starts afresh: the pathfinder gets open and closed sets sized for this
        // grid, and enemies remembered from before are dropped below.
        _paths.Use(grid);
        _pathDrawer?.Clear();
        _shaker = shaker;
        _fovShaker = fovShaker;
        _stayTriggerList.Clear();
        _drawing.TraceTargets.Clear();
        // Has to follow Init_Status, since MaxHp would otherwise be 0 or come from the old stats.
        _currentHp = MaxHp;
    }

    public void Init_Status()
    {
        _status = new PlayerStatus();
        _status.Init();
        // The field is static, so the bonus is shared by all piles and stays until the next call.
        FxPile_of_Jewels.ADDITIONAL_DROP_COUNT = _status.Calc_AdditionalDropCoin();
    }

    public void Init_AttackRange()
    {
        foreach (FieldOfView sensor in (FieldOfView[])[_attackRange, _autoAttackRange])
        {
            sensor.Initialize(show: false);
            // Removing a handler that is not there does nothing, so this keeps one subscription
            // however often the method is called. Without it a second set-up would report each
            // enemy twice.
            sensor.OnTargetEnter -= OnReceiveTriggerEnter;
            sensor.OnTargetEnter += OnReceiveTriggerEnter;
            sensor.OnTargetExit -= OnReceiveTriggerExit;
            sensor.OnTargetExit += OnReceiveTriggerExit;
        }
    }

    /// <summary>Who dealt the last blow that hurt.</summary>
    public Character? LastAttacker { get; private set; }

    public override bool TakeDamage(Character? attacker, float damage)
    {
        // Evasion is rolled before the shield is looked at, so an evaded blow plays no shield
        // effect.
        if (IsDie || CheckEvasion() || damage <= 0) return false;

        if (Time.Now < _reviveFinishInvincibleAt || UseInvincible || HasBuff(PlayerBuffType.Giant))
        {
            FxPool.PlayAt(FxType.Player_Shield_Fx, Node.Position);
            _invincibleAudioFx?.Play();
            return false;
        }

        float armor = Status.Calc_Armor();
        // Armor is subtracted but leaves at least 1: against armor 4, a blow of 10 costs 6 and a
        // blow of 3 costs 1.
        if (armor > 0) damage = MathF.Max(1, damage - armor);

        LastAttacker = attacker;
        _currentHp = MathF.Max(0, _currentHp - damage);
        // Death comes before the event, so a listener to the fatal blow already sees IsDie set and
        // Hp at 0.
        if (_currentHp <= 0) Die();

        Raise(EventType.TakeDamage);
        return true;
    }

    /// <summary>
    /// Without a weapon there is no roll, and Status is not read. Each call rolls anew, so asking
    /// twice about one blow can give two answers.
    /// </summary>
    public bool CheckEvasion() => HasWeapon && Roll(Status.Calc_Evasion());

    /// <summary>The coins picked up so far spill out, and come back if the hero is revived.</summary>
    public void Die()
    {
        TimeScaleManager.SetTimeScale(TimeScalePriority.LevelEnd, 1);
        ChangeMainState(MainState.Die);
        if (FxPool.Get<FxPile_of_Jewels>(FxType.Large_Pile_of_Jewels) is not { } pile) return;

        // The total has to be read before Clear. When the pool gives no pile, the method has
        // already returned and the total is left alone.
        pile.SetDropCount(PanelRewardCoin.TotalRewardCoin);
        PanelRewardCoin.Clear();
        pile.SetPosition(Node.Position);
        pile.SetTarget(this);
        pile.Play();
    }

    public void Revive()
    {
        _currentHp = MaxHp;
        _reviveFinishInvincibleAt = Time.Now + REVIVE_INVINCIBLE_TIME;
        // Forced, because ChangeMainState otherwise ignores requests while the hero is dead.
        // Idling sees Die as the previous state and triggers the revive animation.
        ChangeMainState(MainState.Idle, force: true);
        FxPool.PlayOn(FxType.Revive, Node);
        Raise(EventType.Revive);
    }

    public override void SetAnim_Move(bool play) => Anim?.SetBool(ANIM_MOVE, play);

    public override void SetAnim_MoveSpeed(float speed) => Anim?.SetFloat(ANIM_MOVE_SPEED, speed);

    /// <summary>
    /// A chance of 0 or less fails without drawing a number, even where a draw of 0 would have
    /// passed the comparison. A chance of 0.25 succeeds on a draw of 0.25 or less.
    /// </summary>
    private static bool Roll(float chance) => chance > 0 && chance >= Rng.Rules.Value();

    /// <summary>
    /// Null when the collider's character is not an enemy.
    /// </summary>
    private static Enemy? EnemyOf(Collider collider) => GetCharacterFrom(collider) as Enemy;

    private void Raise(EventType type, object? argument = null) => _eventBinder.DoEvent((int)type, argument);
}
