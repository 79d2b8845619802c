/*
 * Submits the mesh, then, for opaque materials only, its outline hull and its shadow caster. It
 * remembers the state in which it first cast a shadow, so that the list can tell still casters
 * from moving ones.
 */
namespace Ostrune.Engine;

/// <summary>Shows a rigid mesh at its node. Renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(material ?? Material.Default)
{
    private (Mesh Mesh, int Version, Matrix4x4 World)? _firstSeen;
    private bool _hasMoved;

    public Mesh? Mesh { get; set; } = mesh;

    public override void Prepare()
    {
        if (Material.OutlineWidth > 0) _ = Mesh?.Hull;
    }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not { TriangleCount: > 0 } mesh) return;

        var item = Item(mesh, Node.WorldMatrix);
        list.Add(item);
        if (Material.Blend != Blend.Opaque) return;

        if (Material.OutlineWidth > 0) list.Add(item with { Mesh = mesh.Hull, IsOutline = true });
        if (!CastsShadow) return;

        _firstSeen ??= (mesh, mesh.Version, item.World);
        // Once set, this stays set: a mesh that moves and returns to its first place still counts
        // as moved.
        _hasMoved |= _firstSeen != (mesh, mesh.Version, item.World);
        list.AddCaster(item, stillSource: _hasMoved ? null : this);
    }
}
