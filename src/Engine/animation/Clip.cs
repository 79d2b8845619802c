namespace Ostrune.Engine;

/// <summary>
/// Keyed changes over time to the nodes of a tree, which are found by name; <see cref="Self"/> is the node that plays
/// the clip. Once built, a clip may be shared by any number of players. What it does not key is left as it is.
/// </summary>
public sealed class Clip
{
    public const string Self = "";

    public Clip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal List<ClipTrack> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    public Clip Position(string node, params Keyframe<Vector3>[] keys) =>
        Track(node, AnimatedProperty.Position, keys, value => value.AsVector4());

    /// <summary>Euler angles in degrees; from 0 to 720 is two full turns.</summary>
    public Clip Angles(string node, params Keyframe<Vector3>[] keys) =>
        AddTrack(node, AnimatedProperty.Rotation, keys, value => value.AsVector4(), keysAreAngles: true);

    /// <summary>Degrees about the vertical axis.</summary>
    public Clip Yaw(string node, params Keyframe<float>[] keys) =>
        AddTrack(node, AnimatedProperty.Rotation, keys, yaw => Vector4.UnitY * yaw, keysAreAngles: true);

    /// <summary>Degrees about the z axis: the turn of a flat picture.</summary>
    public Clip Roll(string node, params Keyframe<float>[] keys) =>
        AddTrack(node, AnimatedProperty.Rotation, keys, roll => Vector4.UnitZ * roll, keysAreAngles: true);

    public Clip Rotation(string node, params Keyframe<Quaternion>[] keys) =>
        Track(node, AnimatedProperty.Rotation, keys, value => value.AsVector4());

    public Clip Scale(string node, params Keyframe<float>[] keys) =>
        Track(node, AnimatedProperty.Scale, keys, value => new Vector4(value));

    /// <summary>A scale that differs by axis.</summary>
    public Clip Stretch(string node, params Keyframe<Vector3>[] keys) =>
        Track(node, AnimatedProperty.Scale, keys, value => value.AsVector4());

    public Clip Shown(string node, params Keyframe<bool>[] keys) =>
        Track(node, AnimatedProperty.Shown, keys, shown => new Vector4(shown ? 1 : 0));

    /// <summary>Any number of a component.</summary>
    public Clip Number<T>(string node, Action<T, float> set, params Keyframe<float>[] keys) where T : class =>
        Track(node, AnimatedProperty.Of<T>((target, value) => set(target, value.X)), keys, value => new Vector4(value));

    /// <summary>Any colour of a component.</summary>
    public Clip Colour<T>(string node, Action<T, Color> set, params Keyframe<Color>[] keys) where T : class =>
        Track(node, AnimatedProperty.Of<T>((target, value) => set(target, Color.From(value))), keys, value => value.ToVector());

    /// <summary>Any property; <paramref name="pack"/> turns a key's value into its four numbers.</summary>
    public Clip Track<T>(string node, AnimatedProperty property, Keyframe<T>[] keys, Func<T, Vector4> pack) =>
        AddTrack(node, property, keys, pack, keysAreAngles: false);

    /// <summary>Raised with the playing node whenever playback reaches the time, however long the frame.</summary>
    public Clip Event(float time, Action<Node> raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    /// <summary>Poses a tree once as it is at a time, without events: for stills and for baking.</summary>
    public void Pose(Node root, float time)
    {
        var playback = new ClipPlayback(new ClipChannels(root));
        playback.Start(this, time);
        playback.Pose();
    }

    public override string ToString() => Name;

    private Clip AddTrack<T>(
        string node, AnimatedProperty property, Keyframe<T>[] keys, Func<T, Vector4> pack, bool keysAreAngles)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Keyframe<Vector4>[] packed =
            [.. keys.OrderBy(key => key.Time).Select(key => new Keyframe<Vector4>(key.Time, pack(key.Value), key.Ease))];
        Tracks.Add(new ClipTrack(node, property, packed, keysAreAngles));
        return this;
    }
}
