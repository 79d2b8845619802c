namespace Ostrune.Content;

/// <summary>Everything a level file says, checked and in world coordinates. The format is in docs/LEVELS.md.</summary>
public sealed record LevelPlan
{
    /// <summary>The file's name.</summary>
    public required string Name { get; init; }

    public required string Idea { get; init; }
    public required Place Place { get; init; }
    public required WinCondition Win { get; init; }
    public required LevelMap Map { get; init; }
    public required Spot Hero { get; init; }
    public required Vector3? Goal { get; init; }

    /// <summary>In reading order: from the top of the map, left to right.</summary>
    public required IReadOnlyList<EnemyPlan> Enemies { get; init; }

    public required IReadOnlyList<SpawnerPlan> Spawners { get; init; }
    public required IReadOnlyList<PickupPlan> Pickups { get; init; }

    /// <summary>Where the digits and capital letters that occur once in the map are, for scripts to point at.</summary>
    public required IReadOnlyDictionary<char, Spot> Marks { get; init; }

    /// <summary>The lines under the heading "tutorial"; whoever plays a script gives its words their meaning.</summary>
    public required IReadOnlyList<LevelLine> Tutorial { get; init; }

    public required IReadOnlyList<LevelLine> Intro { get; init; }
    public required IReadOnlyList<LevelLine> Outro { get; init; }

    /// <summary>The mark that a word of a script names.</summary>
    public Spot MarkAt(LevelWord word) => word.Text is [var symbol] && Marks.TryGetValue(symbol, out Spot spot)
        ? spot
        : throw word.Mistake($"'{word}' must be a digit or a capital letter that is in the map exactly once.");
}
