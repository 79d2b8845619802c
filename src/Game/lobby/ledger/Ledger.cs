using System.Text.Json.Nodes;
using Quorvex.Core;

namespace Ostrune.Lobby;

/// <summary>
/// What the player has bought, kept in one save file. Once loaded, the entries in memory are the truth: a write that fails
/// loses no purchase, since the data folder keeps trying it with the next write and at the end of the run.
/// </summary>
public abstract class Ledger(string fileName)
{
    public static bool USE_ENCRYPT => true;

    protected abstract LedgerChain[] Chains { get; }

    public void Load()
    {
        Reset();
        if (FileSaveUtil.LoadRecord(fileName) is not { } file) return;

        foreach (LedgerChain chain in Chains)
        {
            chain.DeserializeDatas(file);
        }

        OnStored();
    }

    public void Save()
    {
        var file = new JsonObject();
        foreach (LedgerChain chain in Chains)
        {
            chain.SerializeDatas(file);
        }

        FileSaveUtil.SaveRecord(fileName, file);
        OnStored();
    }

    /// <summary>Sets the entries that a new player has.</summary>
    protected virtual void Reset() => Array.ForEach(Chains, chain => chain.Clear());

    /// <summary>After the file has been read or written.</summary>
    protected virtual void OnStored() { }

    /// <summary>Pays for a row from the balance and records it, unless the coins fall short.</summary>
    protected bool TryPayCoins(LedgerChain chain, int id, int cost)
    {
        if (User.Coin < cost) return false;

        // The coins and the row land as one, so that no moment of a crash finds one without the other.
        using (FileSaveUtil.Together())
        {
            chain.AddPurchaseData(id, cost, cost);
            Save();
            User.Coin -= cost;
            User.Save();
        }

        return true;
    }
}
