namespace Ostrune.CrowdDefense;

/// <summary>Brings on one of the formations, counts its dead and its survivors, and decides the match by them.</summary>
public sealed class EnemySpawner : Component
{
    public const int LayoutCount = 10;

    // The shares are doubles and the ratios floats, which round up: of 300, the 255th kill wins and the 45th survivor loses.
    public const double WinningShare = 0.85;
    public const double LosingShare = 0.15;

    internal Node[] maps = [];
    internal int maxEnemyCount = 300;

    private int curRound;
    private int deathEnemyCount;
    private int surviveEnemyCount;
    private float maxHp;
    private float enemyDeathRatio;
    private float enemySurviveRatio;

    public int CurRound => curRound;

    /// <summary>What is left of the defence: 1 while nobody has got through.</summary>
    public float CurHpRatio { get; private set; } = 1;

    /// <summary>Setting it adds the value.</summary>
    public int DeathEnemyCount
    {
        get => deathEnemyCount;
        set => deathEnemyCount = Raised(deathEnemyCount, value);
    }

    /// <summary>Setting it adds the value.</summary>
    public int SurviveEnemyCount
    {
        get => surviveEnemyCount;
        set => surviveEnemyCount = Raised(surviveEnemyCount, value);
    }

    public void Init()
    {
        foreach (Node map in maps) map.Hide();

        deathEnemyCount = surviveEnemyCount = 0;
        curRound = Rng.Rules.Range(0, int.Min(LayoutCount, maps.Length));
        maxHp = maxEnemyCount * (float)LosingShare;
        SpawnEnemy();
    }

    public void SpawnEnemy() => maps[curRound].Show();

    protected override void OnUpdate()
    {
        if (GameManager.Instance is not { GameStates: GameManager.GameState.OnGame } match) return;

        enemyDeathRatio = (float)deathEnemyCount / maxEnemyCount;
        enemySurviveRatio = (float)surviveEnemyCount / maxEnemyCount;
        CurHpRatio = 1 - surviveEnemyCount / maxHp;
        if (enemyDeathRatio > WinningShare) match.OnGameEnd(GameManager.Decision.Win);
        else if (enemySurviveRatio > LosingShare) match.OnGameEnd(GameManager.Decision.Defeat);
    }

    private int Raised(int count, int amount) => count < maxEnemyCount ? count + amount : maxEnemyCount;
}
