namespace Quorvex.Statics;

/// <summary>A row of a table whose rows are bought one after another.</summary>
public abstract class ChainRow<TSelf> : Data, IPricedRow
    where TSelf : ChainRow<TSelf>
{
    public int cost;
    public string icon = "";
    public int order;
    public float value;

    public int Id => id;

    public int Cost => cost;

    /// <summary>The row's place in its chain, from 0; -1 for a row that is not in the table.</summary>
    public int SortingOrder => Array.IndexOf(Chain, (TSelf)this);

    /// <summary>The table in buying order, sorted on first use.</summary>
    protected static TSelf[] Chain => Runtime.Current.Get<State>().Chain;

    protected TSelf? Previous => Chain.ElementAtOrDefault(SortingOrder - 1);

    /// <summary>What orders the chain ahead of the order column.</summary>
    protected virtual (int Chapter, int Level) Gate => default;

    private sealed class State
    {
        public TSelf[] Chain { get; } = [.. DataBase.GetValues<TSelf>().OrderBy(row => (row.Gate, row.order, row.id))];
    }
}
