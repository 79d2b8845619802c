namespace Ostrune.Lobby;

/// <summary>A ledger's entry for one table row: the price recorded for it and the amount paid so far.</summary>
public sealed record PurchaseData(int Id, int PriceCost, int PaymentValue)
{
    public bool IsCovered => PaymentValue >= PriceCost;

    public bool IsPaidExactly => PaymentValue == PriceCost;
}
