namespace Ostrune.Engine;

/// <summary>A figure's movement frozen into a flip book of rigid meshes, which any number of crowd members can share.</summary>
public sealed class CrowdClip
{
    private const float FramesPerSecond = 30;

    private readonly Mesh[] _frames;

    private CrowdClip(string name, float length, bool loops, Mesh[] frames) =>
        (Name, Length, Loops, _frames) = (name, length, loops, frames);

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    /// <summary>
    /// Records every mesh under <paramref name="figure"/>, which stands at the world's origin and need not be awake,
    /// while <paramref name="pose"/> moves it to each time in seconds.
    /// </summary>
    public static CrowdClip Bake(string name, Node figure, float length, bool loops, Action<float> pose)
    {
        var steps = Math.Max((int)MathF.Round(length * FramesPerSecond), 1);
        var frames = new Mesh[loops ? steps : steps + 1];
        for (var i = 0; i < frames.Length; i++)
        {
            pose(length * i / steps);
            frames[i] = new Mesh(name);

            // Every frame of a figure is much the size of the first, and hundreds are kept.
            if (i > 0) frames[i].Reserve(frames[0].VertexCount, frames[0].TriangleCount, isSkinned: !frames[0].Weights.IsEmpty);
            Record(figure, frames[i]);
            frames[i].TrimExcess();
        }

        return new CrowdClip(name, length, loops, frames);
    }

    public Mesh FrameAt(float time)
    {
        var progress = Length > 0 ? time / Length : 0;
        var place = Loops ? (progress - MathF.Floor(progress)) * _frames.Length : progress * (_frames.Length - 1);
        return _frames[Math.Clamp((int)place, 0, _frames.Length - 1)];
    }

    private static void Record(Node node, Mesh frame)
    {
        foreach (var component in node.Components)
        {
            if (component is SkinnedRenderer skin) skin.AppendPose(frame);
            if (component is MeshRenderer { Mesh: { } mesh }) frame.Append(mesh, node.WorldMatrix);
        }

        foreach (var child in node.Children) Record(child, frame);
    }
}
