using Quorvex.Util;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>
/// The stage's pool of enemies. It holds half as many as all waves ask for, as the fallen come back in later ones.
/// </summary>
public sealed class EnemyController : Component
{
    internal List<EnemySpawner> _enemySpawnerList = [];
    internal Template<Enemy>? _prefab;
    internal Enemy? _orgEnemy;

    private readonly Queue<Enemy> _idleEnemies = [];
    private Func<Node?>? _onGetTargetTf;

    /// <summary>The enemies out of the pool, the dying among them.</summary>
    public int LiveEnemiesCount { get; private set; }

    public void Init(Node enemyRoot, Func<Node?> onGetTargetTf, Action<Vector3> onShowDeathVfx)
    {
        _idleEnemies.Clear();
        _onGetTargetTf = onGetTargetTf;
        if (_enemySpawnerList.Count == 0) return;

        int poolSize = _enemySpawnerList.Sum(spawner => spawner.TotalEnemyCount) / 2;
        Log.Info($"Enemy Instantiate count: {poolSize}".Yellow());
        for (int made = 0; made < poolSize; made++)
        {
            if (ObjectUtil.Instantiate<Enemy>(_orgEnemy?.Node.Template ?? _prefab, enemyRoot) is not { } enemy) continue;

            _orgEnemy ??= enemy;
            enemy.Init(_onGetTargetTf, _orgEnemy, onShowDeathVfx);
            _idleEnemies.Enqueue(enemy);
        }

        foreach (EnemySpawner spawner in _enemySpawnerList) spawner.Init(TrySpawn);
    }

    /// <summary>Spawns the batches in order, as far as the pool reaches.</summary>
    public void TrySpawn(EnemySpawnData[] spawnDatas)
    {
        foreach (EnemySpawnData batch in spawnDatas)
        {
            for (int spawned = 0; spawned < batch.Count && _idleEnemies.TryDequeue(out Enemy? enemy); spawned++)
            {
                LiveEnemiesCount++;
                enemy.WakeUp(batch.SpawnPoint.Position, TakeBack);
            }
        }
    }

    private void TakeBack(Enemy enemy)
    {
        LiveEnemiesCount--;
        _idleEnemies.Enqueue(enemy);
    }
}
