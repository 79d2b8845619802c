namespace Ostrune.Minigame.Wendrakul;

/// <summary>One batch of enemies, and where it appears.</summary>
public sealed record EnemySpawnData(int Count, Node SpawnPoint);
