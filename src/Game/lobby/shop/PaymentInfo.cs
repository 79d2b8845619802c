namespace Ostrune.EquipShop;

/// <summary>An offer's price in coins or videos, and what has been paid of it. It is owned when the two are equal.</summary>
public readonly record struct PaymentInfo(int Cost, int Payment);
