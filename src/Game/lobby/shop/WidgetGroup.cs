namespace Ostrune.EquipShop;

/// <summary>Some widgets of a view that belong together, under a node of their own.</summary>
public class WidgetGroup
{
    public Node GO_Self = null!;

    public UiRect RTF_Self => GO_Self.Get<UiRect>();
}
