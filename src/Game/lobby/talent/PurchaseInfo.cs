namespace Ostrune.Talent;

/// <summary>A talent's price in coins or videos, and what has been paid of it.</summary>
public readonly record struct PurchaseInfo(int Cost, int Payment)
{
    public bool IsPurchased => Cost == Payment;
}
