using Ostrune.Common;
using Ostrune.Common.Astar;
using Ostrune.Engine.Behaviour;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Assassin.EnemyInfo;

/// <summary>
/// An enemy of a level. It senses, takes damage and moves when asked; what it does is up to its behaviour tree.
/// </summary>
public sealed partial class Enemy : Character
{
    public const int ENEMY_MAXIMUM_LEVEL = 70;
    public const string BT_EVENT_SUDDEN_ATTACK = "SuddenAttack";
    public const string BT_EVENT_REACTION_HIT = "Hit";
    public const string BT_EVENT_QUESTION = "Question";

    private const float DefaultHpFactor = 0.1f;
    private const float DefaultAtkFactor = 0.03f;

    /// <summary>Enemies set up later weigh more, so that of two who meet one always gives way.</summary>
    private const float MassPerPriority = 3;

    /// <summary>The id of its status row; without one it keeps the values below.</summary>
    internal int _statusCode = -1;

    internal EnemyType _type = EnemyType.Zombie;

    /// <summary>The stage's number, unless set.</summary>
    internal int _level;

    internal float _hp = 100;
    internal float _atk = 20;

    /// <summary>The coins that it drops; the row's, unless set.</summary>
    internal int _dropJewel = -1;

    internal bool _usePatrol = true;
    internal bool _holdOn;
    internal Animator? _anim;
    internal Brain _bt = null!;
    internal Body? _rigid;

    private readonly EventBinder _eventBinder = new();
    private readonly List<PatrolArea> _belongingPatrolArea = [];
    private int _priority;
    private Shared<bool>? _isPlaying;
    private Shared<bool>? _isAware;

    /// <summary>The keys of <see cref="EventBinder"/>. None carries an argument.</summary>
    public enum EventType
    {
        Take_Damage,
        Kill_Enemy,
        Discover_Player,
    }

    public override Node SpinePoint => Node;
    public EventBinder EventBinder => _eventBinder;

    public static float Calc_Status(float startFactor, float baseFactor, int level) =>
        startFactor * baseFactor * level + startFactor;

    /// <summary>Sets the enemy up for a level, once. It stands still until it is played.</summary>
    public void Init(int stageLevel, Astar_Grid grid, int priority, bool showRange)
    {
        _priority = priority;
        _rigid?.Mass += priority * MassPerPriority;
        Init_Status(stageLevel);
        Init_Sensor(showRange);
        Init_Tree();
        _currentHp = _hp;
        Init(grid);
    }

    public override void Play() => _isPlaying?.Value = true;

    public override void Stop() => _isPlaying?.Value = false;

    /// <summary>Tells the tree that there was a noise.</summary>
    public void Question() => _bt.Send(BT_EVENT_QUESTION);

    public void AddPatrolArea(PatrolArea area)
    {
        if (_usePatrol && !_belongingPatrolArea.Contains(area)) _belongingPatrolArea.Add(area);
    }

    public void RemovePatrolArea(PatrolArea area) => _belongingPatrolArea.Remove(area);

    /// <summary>One of the areas that it stands in, at random.</summary>
    public PatrolArea? GetBelongingPatrolArea() => _belongingPatrolArea.Count > 0 ? Rng.Rules.Pick(_belongingPatrolArea) : null;

    private static float ReadFactor(string key, float fallback) =>
        RemoteConfigUtil.GetRemoteConfigValue(key) is { Length: > 0 } text ? text.FloatValue() : fallback;

    private void Init_Status(int stageLevel)
    {
        Growth growth = Runtime.Current.Get<Growth>();
        if (growth.HP_FACTOR <= 0) growth.HP_FACTOR = ReadFactor("ENEMY_HP_FACTOR", DefaultHpFactor);
        if (growth.ATK_FACTOR <= 0) growth.ATK_FACTOR = ReadFactor("ENEMY_ATK_FACTOR", DefaultAtkFactor);
        if (_statusCode <= 0) return;

        if (DataBase.Get<EnemyStatus>(_statusCode) is not { } status)
        {
            Log.Warning($"[Enemy - Init_Status] EnemyStatus({_statusCode}) is null !");
            return;
        }

        if (_level <= 0) _level = int.Max(1, stageLevel);
        _level = int.Min(_level + status.additional_lv, ENEMY_MAXIMUM_LEVEL);
        if (_dropJewel < 0) _dropJewel = status.drop_coin;
        _type = (EnemyType)status.enemy_type;
        _hp = Calc_Status(status.start_hp, growth.HP_FACTOR, _level);
        _atk = Calc_Status(status.start_atk, growth.ATK_FACTOR, _level);
        _moveSpeed_Min = status.move_speed_min;
        _moveSpeed_Max = status.move_speed_max;
        _moveSpeed_Sudden = status.move_speed_sudden;
        _fov?.Degree = status.vision_degree;
    }

    /// <summary>Fills the variables that the tree declares. It need not declare any.</summary>
    private void Init_Tree()
    {
        Blackboard variables = _bt.Variables;
        variables.Find<FieldOfView>("fov")?.Value = _fov;
        variables.Find<Astar_Agent>("agent")?.Value = _agent;
        variables.Find<Animator>("anim")?.Value = _anim;
        variables.Find<Enemy>("enemy")?.Value = this;
        variables.Find<Emotion>("emotion")?.Value = _emotion;
        variables.Find<bool>("hold_on")?.Value = _holdOn;
        variables.Find<float>("atk")?.Value = _atk;
        variables.Find<float>("moveSpeed_Min")?.Value = _moveSpeed_Min;
        variables.Find<float>("moveSpeed_Max")?.Value = _moveSpeed_Max;
        variables.Find<float>("moveSpeed_Sudden")?.Value = _moveSpeed_Sudden;
        _isPlaying = variables.Find<bool>("isPlaying");
        _isAware = variables.Find<bool>("isAware");
    }

    private void Raise(EventType type) => _eventBinder.DoEvent((int)type);

    /// <summary>What each level adds to life and attack, as a share of the starting value.</summary>
    private sealed class Growth
    {
        public float HP_FACTOR { get; set; } = -1;
        public float ATK_FACTOR { get; set; } = -1;
    }
}
