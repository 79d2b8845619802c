namespace Ostrune.UI.Lobby.Inventory;

/// <summary>An inventory view that no scene shows. Its button does nothing.</summary>
public sealed class Inventory : Inventory_Base;
