namespace Ostrune.Content;

/// <summary>A place where enemies of one kind come out, one after another.</summary>
public sealed record SpawnerPlan(EnemyKind Kind, int Count, Vector3 Position);
