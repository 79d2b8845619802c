namespace Quorvex.Statics;

/// <summary>A table's rows by rising id, sorted on first use.</summary>
internal sealed class SortedRows<T>
    where T : Data
{
    private readonly T[] _rows = [.. DataBase.GetValues<T>().OrderBy(row => row.id)];

    public static IReadOnlyList<T> ById => Runtime.Current.Get<SortedRows<T>>()._rows;
}
