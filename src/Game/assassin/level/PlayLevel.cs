using Ostrune.Assassin.Cinematic;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.Tutorial;
using Ostrune.Common;
using Ostrune.Common.Astar;
using Ostrune.Map;
using Quorvex.Util;

namespace Ostrune.Assassin;

/// <summary>The top of a level: it owns the grid, the goal and the enemies, and counts the kills.</summary>
public sealed class PlayLevel : BehaviourBase
{
    internal CompleteCondition _condition = CompleteCondition.AllKill;
    internal Map_BakedInfo? _bakedInfo;
    internal Astar_Grid _grid = null!;
    internal Node _playerSpawnPoint = null!;
    internal GoalArea? _goalArea;
    internal List<Enemy> _enemyList = [];
    internal List<EnemySpawner> _spawnerList = [];
    internal float _spawnIntervalMin = 1.125f;
    internal float _spawnIntervalMax = 3;
    internal Node? _invisibleTargetAtFocusGoalArea;
    internal Projector? _projector_Intro;
    internal Projector? _projector_Outro;
    internal TutorialManager? _tutorial;

    private readonly EventBinder _eventBinder = new();
    private int _totalEnemyCount;
    private int _enemyPriority;
    private int _stageLevel;
    private int _lastUpdateEnemySpecialHateFrame;
    private int _lastClearPlayerSpecialHateFrame;
    private int _lastUpdatePlayerSpecialHateFrame;
    private bool _useShowRange = true;
    private bool _isPlaying;
    private Node _cameraRootTf = null!;
    private Vector3 _cameraOffset;
    private Player _player = null!;
    private UIManager _uiManager = null!;
    private List<IngameLight> _allLights = [];

    public enum CompleteCondition
    {
        AllKill,
        GoalIn,
        AllKill_and_GoalIn,
    }

    public enum EventType
    {
        /// <summary>Carries the enemy.</summary>
        Init_Enemy,
        Goal_In_Player,
        Kill_Enemy,

        /// <summary>An enemy has seen the hero while no other is aware of him.</summary>
        Frist_Discover_Player,
    }

    public CompleteCondition Condition => _condition;
    public EventBinder EventBinder => _eventBinder;
    public Astar_Grid Grid => _grid;
    public Node PlayerSpawnPoint => _playerSpawnPoint;
    public IReadOnlyList<Enemy> EnemyList => _enemyList;
    public GoalArea? GoalArea => _goalArea;
    public bool IsGoalInPlayer => _goalArea is { InPlayer: true };
    public int TotalEnemyCount => _totalEnemyCount;
    public int KillEnemyCount => _enemyList.Count(static enemy => enemy.IsDie);
    public Node? InvisibleTargetAtFocusGoalArea => _invisibleTargetAtFocusGoalArea;
    public TutorialManager? Tutorial => _tutorial;

    internal Player Hero => _player;
    internal Vector3 CameraOffset => _cameraOffset;

    public void Init(
        int stageLevel, Node cameraRootTf, Player player, Tracker playerTracker, UIManager uiManager,
        int gridLayerIndex, bool useGridCollider, bool useShowRange)
    {
        (_stageLevel, _useShowRange) = (stageLevel, useShowRange);
        (_cameraRootTf, _player, _uiManager) = (cameraRootTf, player, uiManager);
        _allLights = [.. Node.AllBelow<IngameLight>()];
        _goalArea?.Init(() => Raise(EventType.Goal_In_Player));

        _grid.Node.Layer = new Layer(gridLayerIndex);
        if (_bakedInfo is not { } map) _grid.Init(useGridCollider);
        else _grid.Init(map.UseCenterX, map.UseCenterZ, map.TileCountX, map.TileCountZ, map.TileSize / 2, useGridCollider);

        _totalEnemyCount = _enemyList.Count;
        _enemyList.ForEach(InitEnemy);
        foreach (EnemySpawner spawner in _spawnerList)
        {
            spawner.Init(OnSpawnEnemy);
            spawner.SpawnInterval = Rng.Rules.Range(_spawnIntervalMin, _spawnIntervalMax);
            _totalEnemyCount += spawner.MaximumSpawnCount;
        }

        _tutorial?.Init(player, playerTracker, uiManager.PlayFade);
    }

    public void Play()
    {
        _isPlaying = true;
        _enemyList.ForEach(static enemy => enemy.Play());
        _spawnerList.ForEach(static spawner => spawner.Play());
    }

    public void Stop()
    {
        _isPlaying = false;
        _enemyList.ForEach(static enemy => enemy.Stop());
        _spawnerList.ForEach(static spawner => spawner.Stop());
    }

    public void SetShowRange(bool show)
    {
        _useShowRange = show;
        foreach (Enemy enemy in _enemyList) enemy.SetShowRange(show);
    }

    public void SetCameraOffset(Vector3 offset)
    {
        _cameraOffset = offset;
        Log.Info($"cameraOffset: {offset}".Pink());
    }

    public void OnSpawnEnemy(Enemy enemy)
    {
        InitEnemy(enemy);
        _enemyList.Add(enemy);
        if (_isPlaying) enemy.Play();
    }

    /// <summary>Of equally near ones, the first in the list.</summary>
    public Enemy? NearestLivingEnemy(Vector3 point)
    {
        (Enemy? Enemy, float SqrDistance) nearest = (null, float.MaxValue);
        foreach (Enemy enemy in _enemyList)
        {
            float sqrDistance = Vector3.DistanceSquared(enemy.Node.Position, point);
            if (!enemy.IsDie && sqrDistance < nearest.SqrDistance) nearest = (enemy, sqrDistance);
        }

        return nearest.Enemy;
    }

    /// <summary>Marks the cells on which enemies stand, so that they path around each other.</summary>
    public void Update_EnemySpecialHate()
    {
        if (!IsFirstThisFrame(ref _lastUpdateEnemySpecialHateFrame)) return;

        _grid.ClearSpecialHate(Enemy.ASTAR_SPECIAL_HATE_KEY);
        foreach (Enemy enemy in _enemyList)
        {
            if (!enemy.IsDie) enemy.AddEnemySpecialHate();
        }
    }

    public void Clear_PlayerSpecialHate()
    {
        if (IsFirstThisFrame(ref _lastClearPlayerSpecialHateFrame)) _grid.ClearSpecialHate(Player.ASTAR_SPECIAL_HATE_KEY);
    }

    /// <summary>
    /// Marks the cells that a hunted enemy sees and those before it, so that the hero's path comes at it from behind,
    /// and what the others see, so that the way there passes them unseen too.
    /// </summary>
    public void Update_PlayerSpecialHate(Enemy? traceTarget)
    {
        if (!IsFirstThisFrame(ref _lastUpdatePlayerSpecialHateFrame)) return;

        Clear_PlayerSpecialHate();
        if (traceTarget is not { IsDie: false } || !_enemyList.Contains(traceTarget)) return;

        foreach (Enemy enemy in _enemyList)
        {
            if (!enemy.IsDie) enemy.AddPlayerSpecialHate_To_InvisionNode(isTraced: enemy == traceTarget);
        }
    }

    public bool HasCinematic(bool isIntro) => ProjectorOf(isIntro) is not null;

    public void PlayCinematic(bool isIntro, Action? doneCallback) => PlayCinematic(ProjectorOf(isIntro), doneCallback);

    public void PlayCinematic(Projector? projector, Action? doneCallback)
    {
        if (projector is null)
        {
            doneCallback?.Invoke();
            return;
        }

        projector.Init();
        projector.Play(GetProjectorPlayContext(), doneCallback);
    }

    public IEnumerator<Wait> Co_PlayCinematic(bool isIntro) => Co_PlayCinematic(ProjectorOf(isIntro));

    public IEnumerator<Wait> Co_PlayCinematic(Projector? projector)
    {
        bool done = false;
        PlayCinematic(projector, () => done = true);
        do yield return Wait.Frame;
        while (!done);
    }

    public ProjectorPlayContext GetProjectorPlayContext() => new(
        _cameraRootTf, _cameraOffset, _player.Node, _player, _allLights,
        _uiManager.CinematicMessageCaption, _uiManager.CinematicCanvasGroup)
    { MsgBoxSpeaker = _uiManager._cinematicSpeaker };

    /// <summary>Centre to centre, the least room that two figures leave each other on the ground.</summary>
    private const float FigureSpacing = 0.6f;

    protected override void OnLateUpdate() => KeepFiguresApart();

    /// <summary>
    /// Paths may cross and enemies may be sent to one place, so figures that come too close step aside: two enemies
    /// share the step, and outside a fight an enemy gives the hero all of it, who keeps to the path he was given.
    /// </summary>
    private void KeepFiguresApart()
    {
        if (_player is null || _player.State == Player.MainState.Sleep) return;

        // A blow or a rush brings the hero right up to his prey, and the blow itself decides where it goes.
        bool isHeroFighting = _player.IsDie || _player.IsAttacking;
        for (int i = 0; i < _enemyList.Count; i++)
        {
            Enemy one = _enemyList[i];
            if (!IsStanding(one)) continue;

            for (int j = i + 1; j < _enemyList.Count; j++)
            {
                if (IsStanding(_enemyList[j]) && Overlap(one.Node.Position, _enemyList[j].Node.Position, i + j) is { } step)
                {
                    StepAside(one, -step / 2);
                    StepAside(_enemyList[j], step / 2);
                }
            }

            if (!isHeroFighting && Overlap(_player.Node.Position, one.Node.Position, i) is { } away) StepAside(one, away);
        }
    }

    private static bool IsStanding(Enemy enemy) => !enemy.IsDie && enemy.Node.Shown;

    /// <summary>How far the second figure must go from the first to leave room; none when there is room.</summary>
    private static Vector3? Overlap(Vector3 first, Vector3 second, int seed)
    {
        Vector3 apart = (second - first) with { Y = 0 };
        float distance = apart.Length();
        if (distance >= FigureSpacing) return null;

        // Two on the very same spot part along a direction of their own.
        Vector3 direction = distance > 1e-3f
            ? apart / distance
            : new Vector3(Maths.Sin(seed * 137.5f), 0, Maths.Cos(seed * 137.5f));
        return direction * (FigureSpacing - distance);
    }

    private void StepAside(Enemy enemy, Vector3 step)
    {
        Vector3 to = enemy.Node.Position + step;
        if (_grid.GetNodeFromWorldPoint(to) is { Wakable: true }) enemy.Node.Position = to;
    }

    private static bool IsFirstThisFrame(ref int lastFrame)
    {
        if (lastFrame == Time.Frame) return false;

        lastFrame = Time.Frame;
        return true;
    }

    private Projector? ProjectorOf(bool isIntro) => isIntro ? _projector_Intro : _projector_Outro;

    private void InitEnemy(Enemy enemy)
    {
        enemy.Init(_stageLevel, _grid, ++_enemyPriority, _useShowRange);
        enemy.EventBinder.Regist((int)Enemy.EventType.Kill_Enemy, _ => Raise(EventType.Kill_Enemy));
        enemy.EventBinder.Regist((int)Enemy.EventType.Discover_Player, _ => OnDiscoverPlayer(enemy));
        Raise(EventType.Init_Enemy, enemy);
    }

    /// <summary>The alarm carries the enemy who raised it.</summary>
    private void OnDiscoverPlayer(Enemy seer)
    {
        if (!_enemyList.Exists(static enemy => !enemy.IsDie && enemy.IsAware)) Raise(EventType.Frist_Discover_Player, seer);
    }

    private void Raise(EventType type, object? argument = null) => _eventBinder.DoEvent((int)type, argument);
}
