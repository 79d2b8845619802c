namespace Ostrune.Content;

/// <summary>The skeleton that every figure shares: 1.7 tall, facing +z, at rest with its limbs hanging straight.</summary>
internal static class Skeleton
{
    /// <summary>The length of each half of an arm or a leg.</summary>
    public const float Segment = 0.215f;

    public static readonly IReadOnlyList<Bone> Bones = Enum.GetValues<Bone>();

    /// <summary>The middle of the mouth, on the face a little below the nose, and the way the face looks there.</summary>
    public static readonly Vector3 MouthRest = new(0, 1.188f, 0.288f);

    public static readonly Vector3 MouthFacing = Vector3.Normalize(new Vector3(0, -0.44f, 0.9f));

    private static readonly Matrix4x4[] BindPoses = [.. Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Rest))];

    extension(Bone bone)
    {
        /// <summary>Where the joint is in the figure at rest.</summary>
        public Vector3 Rest => bone switch
        {
            Bone.Root => Vector3.Zero,
            Bone.Hips => new(0, 0.56f, 0),
            Bone.Chest => new(0, 0.66f, 0),
            Bone.Head => new(0, 1.04f, 0),
            Bone.Eyes => new(0, 1.3f, 0.3f),
            Bone.Mouth => MouthRest,
            Bone.Plume => new(0, 1.48f, -0.28f),
            Bone.Cape => new(0, 1, -0.17f),
            Bone.RightArm => new(0.28f, 0.93f, 0),
            Bone.RightThigh => new(0.125f, 0.52f, 0),
            Bone.LeftArm or Bone.LeftThigh => (bone - 3).Rest * new Vector3(-1, 1, 1),
            _ => bone.Parent.Rest + Vector3.Down * Segment,
        };

        public Bone Parent => bone switch
        {
            Bone.Root => Bone.Root,
            Bone.Plume or Bone.Mouth => Bone.Head,
            Bone.Cape or Bone.RightArm or Bone.LeftArm => Bone.Chest,
            Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
            _ => bone - 1,
        };

        /// <summary>The name of the joint's node.</summary>
        public string NodeName => $"{bone}Bone";
    }

    /// <summary>Builds the joints under a node and returns them in the order of <see cref="Bone"/>.</summary>
    public static Node[] Grow(Node figure)
    {
        var joints = new Node[Bones.Count];
        foreach (Bone bone in Bones)
        {
            Node parent = bone == Bone.Root ? figure : joints[(int)bone.Parent];
            joints[(int)bone] = parent.Add(new Node(bone.NodeName).At(bone.Rest - bone.Parent.Rest));
        }

        return joints;
    }

    public static SkinnedRenderer Skin(Node[] joints, Mesh mesh, Material material) => new(mesh, material, joints, BindPoses);

    /// <summary>Ties a shape, modelled where it is on the figure at rest, to a joint.</summary>
    public static Shape On(this Shape shape, Bone bone) => shape.Bind((int)bone);

    /// <summary>Ties a shape modelled around a right-hand joint to that joint, and its mirror image to the left one.</summary>
    public static Shape OnBoth(this Shape shape, Bone right) => shape.HeldBy(right) + shape.MirrorX().HeldBy(right + 3);

    /// <summary>Ties a shape modelled around the origin to a joint.</summary>
    public static Shape HeldBy(this Shape shape, Bone bone) => shape.At(bone.Rest).On(bone);
}
