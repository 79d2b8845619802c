/*
 * Spawns enemies from one template on a timer, up to a total. Play spawns the first at once and
 * OnUpdate the later ones, all through Spawn, which ends the run when IsFinish holds. Init belongs
 * before Play, or the first enemy is announced to nobody.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.EnemyInfo;

/// <summary>Sends out enemies of one kind at intervals, up to a number.</summary>
public sealed class EnemySpawner : BehaviourBase
{
    private const float ShortestInterval = 0.1f;
    private const float LongestInterval = 15;

    internal Template<Enemy>? _enemyOrigin;
    internal float _spawnInterval = 1;
    internal int _maximumSpawnCount = 10;

    /// <summary>Each newcomer hears a noise as it arrives.</summary>
    internal bool _tracePlayer = true;

    private bool _spawning;
    private Action<Enemy>? _onSpawnEnemy;
    private int _totalSpawnCount;
    private float _lastSpawnAt;

    public bool IsFinish => _enemyOrigin is null || _totalSpawnCount >= _maximumSpawnCount;
    public int MaximumSpawnCount => _maximumSpawnCount;

    public float SpawnInterval
    {
        get => _spawnInterval;
        // A request of 0 becomes 0.1 and one of 60 becomes 15.
        set => _spawnInterval = float.Clamp(value, ShortestInterval, LongestInterval);
    }

    public void Init(Action<Enemy> onSpawnEnemy) => _onSpawnEnemy = onSpawnEnemy;

    /// <summary>Sends one out at once, and the rest in time.</summary>
    public void Play()
    {
        _spawning = true;
        Spawn();
    }

    public void Stop() => _spawning = false;

    protected override void OnUpdate()
    {
        if (_spawning && Time.Now - _lastSpawnAt >= _spawnInterval) Spawn();
    }

    private static IEnumerator<Wait> Alert(Enemy enemy)
    {
        yield return Wait.Frame;
        // The enemy may be destroyed during the frame's wait.
        if (!enemy.IsDestroyed) enemy.Question();
    }

    private void Spawn()
    {
        // Tested before spawning: with a maximum of 10, the eleventh call spawns nothing and only
        // clears _spawning.
        if (IsFinish)
        {
            Stop();
            return;
        }

        Enemy enemy = _enemyOrigin!.Spawn(Node);
        enemy.Node.Position = Node.Position;
        enemy.Node.Rotation = Quaternion.FromYaw(Rng.Rules.Range(0f, 360f));
        _totalSpawnCount++;
        // Timed from the actual spawn, so a late frame delays the next enemy instead of causing a
        // burst.
        _lastSpawnAt = Time.Now;
        _onSpawnEnemy?.Invoke(enemy);
        if (_tracePlayer) Run(Alert(enemy));
    }
}
