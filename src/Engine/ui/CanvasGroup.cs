namespace Ostrune.Engine;

/// <summary>Fades, shades and shuts off all the widgets on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls of the group ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole group. Alpha has no say in that.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Multiplies the colours, up to 2.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>From 0 for full colour to 1 for none.</summary>
    public float Greyness { get; set; }
}
