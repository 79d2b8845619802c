using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Lobby;

/// <summary>The entries under one member of a ledger's file, in the order in which their ids were first added.</summary>
/// <param name="isKnown">Stored entries whose id fails this test are dropped.</param>
public sealed class LedgerChain(string member, string tableName, Func<int, bool> isKnown)
{
    private const string JNN_ID = "i";
    private const string JNN_COST = "c";
    private const string JNN_VALUE = "v";

    private readonly OrderedDictionary<int, PurchaseData> _entries = [];

    public string TableName => tableName;

    public int Count => _entries.Count;

    public IEnumerable<PurchaseData> Entries => _entries.Values;

    /// <summary>A chain that holds only rows of one table.</summary>
    public static LedgerChain Of<TRow>(string member)
        where TRow : Data => new(member, typeof(TRow).Name, id => DataBase.Get<TRow>(id) is not null);

    public bool Knows(int id) => isKnown(id);

    public PurchaseData? GetData(int id) => _entries.GetValueOrDefault(id);

    /// <summary>The row's entry, or what it would be with nothing paid.</summary>
    public PurchaseData StateOf(IPricedRow row) => GetData(row.Id) ?? new PurchaseData(row.Id, row.Cost, 0);

    public bool HasItem(IPricedRow row) => GetData(row.Id) is { IsCovered: true };

    /// <summary>Whether the row is unbought while the one before it, if any, is bought.</summary>
    public bool IsNext(IPricedRow row, IPricedRow? previous) =>
        (previous is null || StateOf(previous).IsPaidExactly) && !StateOf(row).IsPaidExactly;

    public void AddPurchaseData(int id, int price, int paid) => _entries[id] = new PurchaseData(id, price, paid);

    public void Clear() => _entries.Clear();

    public void DeserializeDatas(JsonElement file)
    {
        foreach (JsonElement entry in file.Records(member))
        {
            int id = entry.Int(JNN_ID);
            if (isKnown(id)) AddPurchaseData(id, entry.Int(JNN_COST), entry.Int(JNN_VALUE));
        }
    }

    public void SerializeDatas(JsonObject file) => file[member] = new JsonArray([.. Entries.Select(ToJson)]);

    private static JsonObject ToJson(PurchaseData entry) =>
        JsonRecords.Record((JNN_ID, entry.Id), (JNN_COST, entry.PriceCost), (JNN_VALUE, entry.PaymentValue));
}
