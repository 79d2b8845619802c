namespace Ostrune.Engine;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    private int _slot;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colours for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added for this renderer alone, such as the flash of a hit.</summary>
    public Color Emission { get; set; }

    /// <summary>Among blended surfaces a higher order is drawn later; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Only opaque meshes and figures cast shadows. Turn it off for floors, which have nothing to cast them on.
    /// </summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Adds what the list's camera should draw of this renderer.</summary>
    protected internal abstract void Submit(DrawList list);

    /// <summary>Makes now what would otherwise be made the first time that a camera sees this renderer.</summary>
    public virtual void Prepare()
    {
    }

    protected override void OnEnable()
    {
        var renderers = RenderWorld.Current.Renderers;
        _slot = renderers.Count;
        renderers.Add(this);
    }

    protected override void OnDisable()
    {
        var renderers = RenderWorld.Current.Renderers;
        renderers[^1]._slot = _slot;
        renderers[_slot] = renderers[^1];
        renderers.RemoveAt(renderers.Count - 1);
    }

    protected DrawItem Item(Mesh mesh, in Matrix4x4 world) =>
        new(mesh, Material, world) { Tint = Tint, Emission = Emission, Order = SortingOrder };
}
