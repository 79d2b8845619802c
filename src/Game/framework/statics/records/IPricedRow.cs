namespace Quorvex.Statics;

/// <summary>A row that can be bought.</summary>
public interface IPricedRow
{
    int Id { get; }

    /// <summary>In coins or in videos.</summary>
    int Cost { get; }
}
