namespace Ostrune.Engine;

/// <summary>
/// One of hundreds of animated figures. It has no bones and does no work between frames; members on the same frame of a clip
/// are drawn together, each over a blob of shadow. It starts on the first of its clips.
/// </summary>
public sealed class CrowdMember(params CrowdClip[] clips) : Renderer(Material.Figure)
{
    private const int BlobOrder = -100;
    private const float BlobLift = 0.03f;

    private static readonly Color BlobColor = new(0.1f, 0.08f, 0.25f, 0.45f);

    private CrowdClip[] _clips = clips;
    private float _startedAt;

    public CrowdClip Clip { get; private set; } = clips[0];

    public float Speed { get; private set; } = 1;

    /// <summary>The seconds into the clip.</summary>
    public float ClipTime => (Time.Now - _startedAt) * Speed;

    /// <summary>The width of the blob under the figure; <see cref="Renderer.CastsShadow"/> turns it off.</summary>
    public float BlobSize { get; set; } = 1;

    /// <summary>Plays a clip. A loop starts at a random point, so that a crowd does not march in step.</summary>
    public void Play(string clip, float speed = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);

        Clip = Find(clip);
        Speed = speed;
        _startedAt = Time.Now - (Clip.Loops ? Rng.Cosmetic.Range(0, Clip.Length) / speed : 0);
    }

    /// <summary>From now on, plays the clips that another member has.</summary>
    public void ShareClipsOf(CrowdMember other) => _clips = other._clips;

    protected internal override void Submit(DrawList list)
    {
        var world = Node.WorldMatrix;
        list.Add(Item(Clip.FrameAt(ClipTime), world));
        if (!CastsShadow) return;

        var blob = Matrix4x4.CreateScale(BlobSize * world.X.Length());
        blob.Translation = world.Translation + (Vector3.UnitY * BlobLift);
        list.Add(new DrawItem(Quads.Flat, Stamps.Material(Stamp.Dot), blob) { Tint = BlobColor, Order = BlobOrder });
    }

    protected override void OnCreate() => Play(Clip.Name, Speed);

    private CrowdClip Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name) return clip;
        }

        throw new ArgumentException($"The crowd figure has no clip '{name}'.", nameof(name));
    }
}
