namespace Ostrune.Content;

/// <summary>An enemy placed in a level.</summary>
/// <param name="Symbol">Its character in the map; scripts name an enemy by a capital letter.</param>
/// <param name="Route">The round it walks, starting where it stands; empty when it has none.</param>
/// <param name="IsStill">It keeps its place and heading until something disturbs it.</param>
public sealed record EnemyPlan(char Symbol, EnemyKind Kind, Spot Spot, IReadOnlyList<Vector3> Route, bool IsStill);
