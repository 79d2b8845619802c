namespace Ostrune.Minigame.Wendrakul;

/// <summary>A line across the track that lets its batches loose, once, when the crowd reaches it.</summary>
public sealed class EnemySpawner : Component
{
    internal Collider _collider = null!;
    internal EnemySpawnData[] _spawnDatas = [];

    private Action<EnemySpawnData[]>? _onTrySpawn;

    public int TotalEnemyCount => _spawnDatas.Sum(batch => batch.Count);

    public void Init(Action<EnemySpawnData[]> onTrySpawn) => _onTrySpawn = onTrySpawn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Minigame_Player) return;

        _collider.Enabled = false;
        if (_spawnDatas.Length > 0) _onTrySpawn?.Invoke(_spawnDatas);
        Node.Hide();
    }
}
