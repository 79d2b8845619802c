namespace Ostrune.Engine;

/// <summary>What the canvas groups above a widget add up to.</summary>
internal readonly record struct Shade(float Alpha, float Brightness, float Greyness, bool Interactable, bool BlocksPointer)
{
    /// <summary>Anything fainter is not painted.</summary>
    public const float Faintest = 1 / 255f;

    /// <summary>Of the groups on a node and above it.</summary>
    public static Shade Of(Node? node) => node is null ? new Shade(1, 1, 0, true, true) : Of(node.Parent).Under(node);

    public Shade Under(Node node) => node.Find<CanvasGroup>() is { Enabled: true } group
        ? new Shade(Alpha * group.Alpha, Brightness * group.Brightness, MathF.Max(Greyness, group.Greyness),
            Interactable && group.Interactable, BlocksPointer && group.BlocksPointer)
        : this;
}
