namespace Quorvex.Core;

/// <summary>Marks a node as a menu.</summary>
public sealed class Menu : Component;
