using Quorvex.UIv2;

namespace Ostrune.UI.Lobby.Inventory;

/// <summary>The widgets of <see cref="Inventory"/>.</summary>
public class Inventory_Base : UIBase
{
    public Button BTN_Back = null!;
}
