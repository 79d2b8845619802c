namespace Quorvex.Statics;

/// <summary>The texts and icon of one ability kind; the id is the kind's number.</summary>
public sealed class Ability : Data
{
    public string desc = "";
    public string icon = "";
    public string name = "";

    public static IReadOnlyList<Ability> AllAbilities => SortedRows<Ability>.ById;
}
