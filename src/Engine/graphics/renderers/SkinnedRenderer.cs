namespace Ostrune.Engine;

/// <summary>Shows a mesh whose vertices follow bones. The bones alone place it; it is posed only when it is seen.</summary>
public sealed class SkinnedRenderer : Renderer
{
    private readonly Node[] _bones;
    private readonly Matrix4x4[] _bindPoses;
    private readonly Matrix4x4[] _pose;
    private readonly Mesh _posed = new("Posed");
    private readonly Mesh _posedHull = new("Posed hull");

    /// <summary>
    /// A bind pose takes the mesh into a bone's own space. Without them, the mesh is taken to fit the bones
    /// as they stand now in the world.
    /// </summary>
    public SkinnedRenderer(Mesh mesh, Material material, Node[] bones, Matrix4x4[]? bindPoses = null)
        : base(material)
    {
        Mesh = mesh;
        _bones = bones;
        _bindPoses = bindPoses ?? Array.ConvertAll(bones, bone => bone.InverseWorldMatrix);
        _pose = new Matrix4x4[bones.Length];
    }

    public Mesh Mesh { get; set; }

    public IReadOnlyList<Node> Bones => _bones;

    /// <summary>Welds the outline and shadow shape of the mesh, which is costly and shared by all who show the mesh.</summary>
    public override void Prepare() => _ = Mesh.Hull;

    /// <summary>Adds the present pose, in world space, to a mesh.</summary>
    public void AppendPose(Mesh target)
    {
        for (var i = 0; i < _bones.Length; i++) _pose[i] = _bindPoses[i] * _bones[i].WorldMatrix;

        _posed.Pose(Mesh, _pose);
        target.Append(_posed, Matrix4x4.Identity);
    }

    protected internal override void Submit(DrawList list)
    {
        var bounds = ReadBones();
        var isOpaque = Material.Blend == Blend.Opaque;
        var isSeen = list.View.Sees(bounds);
        var isOutlined = isSeen && isOpaque && Material.OutlineWidth > 0;
        var isCasting = CastsShadow && isOpaque && list.SeesShadowOf(bounds);
        if (isSeen)
        {
            _posed.Pose(Mesh, _pose);
            list.Add(Item(_posed, Matrix4x4.Identity));
        }

        if (!isOutlined && !isCasting) return;

        _posedHull.Pose(Mesh.Hull, _pose);
        var hull = Item(_posedHull, Matrix4x4.Identity);
        if (isOutlined) list.Add(hull with { IsOutline = true });
        if (isCasting) list.AddCaster(hull, stillSource: null);
    }

    /// <summary>Takes the bones' matrices, and gives a box that holds the mesh whichever bone carries it.</summary>
    private Bounds ReadBones()
    {
        var bounds = default(Bounds);
        for (var i = 0; i < _bones.Length; i++)
        {
            _pose[i] = _bindPoses[i] * _bones[i].WorldMatrix;
            var carried = Mesh.Bounds.Transformed(_pose[i]);
            bounds = i == 0 ? carried : bounds.Including(carried);
        }

        return bounds;
    }
}
