namespace Ostrune.Minigame.Wendrakul;

/// <summary>A marker that could follow the track. The game never moves it.</summary>
public sealed class EnemySpawnPoint : VehicleBasic;
