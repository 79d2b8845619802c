namespace Ostrune.Content;

/// <summary>What a face shows in a cutscene, over whatever the figure's acting does with it.</summary>
internal enum Feeling
{
    /// <summary>The acting's own face.</summary>
    Plain,
    Joy,
    Sorrow,
    Fear,
    Resolve,
    Asleep,
}

/// <summary>
/// Holds a feeling on a figure's face after its clips have posed it: the mouth turned to a smile or a frown, and the eyes
/// narrowed, widened or shut, with a blink of their own now and then.
/// </summary>
internal sealed class Countenance(Node mouth, Node eyes) : Component
{
    private const float Frown = 180;
    private const float BlinkEvery = 3.3f;
    private const float BlinkLength = 0.14f;

    private float _mouth;
    private float _eyes = 1;
    private float _weight;

    public static Countenance On(Node body) => body.Find<Countenance>() ?? body.Add(new Countenance(
        body.FindNamed(Bone.Mouth.NodeName)!, body.FindNamed(Bone.Eyes.NodeName)!));

    /// <summary>How open the eyes are, against the acting's, and whether the mouth hangs down.</summary>
    public static (float Eyes, bool Frowns) Of(Feeling feeling) => feeling switch
    {
        Feeling.Joy => (0.6f, false),
        Feeling.Sorrow => (0.55f, true),
        Feeling.Fear => (1.3f, true),
        Feeling.Resolve => (0.78f, true),
        Feeling.Asleep => (0, false),
        _ => (1, false),
    };

    /// <summary>
    /// Turns the mouth at once, as a face does, and eases the eyes toward the feeling's over the progress given.
    /// </summary>
    public void Show(Feeling from, Feeling to, float progress)
    {
        (float fromEyes, _) = Of(from);
        (float toEyes, bool frowns) = Of(to);
        _mouth = frowns ? Frown : 0;
        _eyes = float.Lerp(fromEyes, toEyes, progress);
        _weight = to == Feeling.Plain ? 1 - progress : 1;
    }

    protected override void OnLateUpdate()
    {
        if (_weight <= 0) return;

        mouth.LocalRotation = Quaternion.CreateFromAxisAngle(Skeleton.MouthFacing, float.DegreesToRadians(_mouth));

        // Each face blinks at its own moments.
        float beat = ((Time.Now + Node.Position.X * 0.9f + Node.Position.Z * 0.4f) % BlinkEvery + BlinkEvery) % BlinkEvery;
        float blink = Maths.Clamp01(MathF.Abs(beat - BlinkLength / 2) / (BlinkLength / 2));
        eyes.LocalScale = eyes.LocalScale with { Y = float.Lerp(1, MathF.Max(_eyes * blink, 0.15f), _weight) };
    }
}
