namespace Ostrune.Lobby.Upgrade;

/// <summary>An upgrade's price and what has been paid of it.</summary>
public readonly record struct PurchaseInfo(int Cost, int Payment)
{
    public bool IsPurchased => Cost == Payment;
}
