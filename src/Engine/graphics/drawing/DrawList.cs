namespace Ostrune.Engine;

/// <summary>
/// What one camera sees in one frame, culled and sorted for a renderer to draw. It is refilled without garbage.
/// </summary>
public sealed partial class DrawList
{
    private const int OutlineOrder = 1;
    private const int FloorOrder = 2;
    private const int OverlayOrder = 3;
    private const float FloorHeight = 0.35f;

    public View View { get; private set; }

    public DrawQueue Opaque { get; } = new();

    public DrawQueue Blended { get; } = new();

    /// <summary>Everything that may cast a shadow, with its renderer if that has never moved.</summary>
    internal List<(DrawItem Item, Renderer? StillSource)> Casters { get; } = [];

    public void Gather(Camera camera)
    {
        Matrix4x4.Decompose(camera.Node.WorldMatrix, out _, out var rotation, out var position);
        View = new View(camera, position, rotation);
        Opaque.Clear();
        Blended.Clear();
        Casters.Clear();

        var world = RenderWorld.Current;
        GatherLight(world);
        world.Submit(this, camera.CullingMask);
        Opaque.Sort();
        Blended.Sort();
    }

    /// <summary>Queues an item if any of it is in view.</summary>
    public void Add(in DrawItem item)
    {
        if (item.Mesh.TriangleCount == 0 || !View.Sees(item.Bounds)) return;

        if (item.Material.Blend == Blend.Opaque) Opaque.Add(item, OpaqueOrder(item));
        else Blended.Add(item, item.Order, -View.DepthOf(item.Bounds.Centre));
    }

    internal void AddCaster(in DrawItem item, Renderer? stillSource)
    {
        if (HasShadows && (stillSource is not null || SeesShadowOf(item.Bounds))) Casters.Add((item, stillSource));
    }

    /// <summary>Floors go after what stands on them, so that their hidden pixels are never shaded.</summary>
    private int OpaqueOrder(in DrawItem item)
    {
        if (!item.Material.TestsDepth) return OverlayOrder;
        if (item.IsOutline) return OutlineOrder;

        return item.Bounds.Max.Y < FloorHeight ? FloorOrder : 0;
    }
}
