namespace Quorvex.Statics;

/// <summary>One row of a table. The public fields of a record are the table's columns, by name.</summary>
public abstract class Data
{
    /// <summary>0 or less when the row has none.</summary>
    public int id;

    /// <summary>Empty when the row has none.</summary>
    public string key = "";

    /// <summary>Runs once, right after the row is filled.</summary>
    public virtual void ParseJson() { }

    /// <summary>A column read as a member of an enumeration, or the fallback when it names none.</summary>
    protected static T Defined<T>(int column, T fallback)
        where T : struct, Enum => Enum.IsDefined(typeof(T), column) ? (T)(object)column : fallback;
}
