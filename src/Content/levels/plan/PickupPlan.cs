namespace Ostrune.Content;

/// <summary>A thing to pick up; <paramref name="Coins"/> is the worth of a pile of coins and otherwise 0.</summary>
public sealed record PickupPlan(PickupKind Kind, Vector3 Position, int Coins = 0);
