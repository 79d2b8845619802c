namespace Ostrune.Engine;

/// <summary>A part of the interface. Its node carries a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>();

    /// <summary>Whether the pointer stops here and does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; }
}
