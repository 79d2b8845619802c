namespace Ostrune.Content;

/// <summary>Where the camera stands and what it looks at: <c>From(0, 2, -6).On(0, 1, 0)</c>.</summary>
internal readonly record struct Framing(Vector3 Eye, Vector3 Subject, float FieldOfView)
{
    private const float UsualFieldOfView = 57;

    /// <summary>The lower bar is the taller one, so the middle of the picture lies above the middle of the screen.</summary>
    private const float BarOffset = 0.04f;

    public static Framing From(float x, float y, float z) => new(new Vector3(x, y, z), Vector3.Zero, UsualFieldOfView);

    public Framing On(float x, float y, float z) => this with { Subject = new Vector3(x, y, z) };

    public Framing Lens(float fieldOfView) => this with { FieldOfView = fieldOfView };

    public void Apply(Camera camera, Framing toward, float progress)
    {
        Node rig = camera.Node.Parent!;
        Vector3 eye = Vector3.Lerp(Eye, toward.Eye, progress);
        Vector3 gaze = Vector3.Lerp(Vector3.Normalize(Subject - Eye), Vector3.Normalize(toward.Subject - toward.Eye), progress);
        rig.At(eye).LookAt(eye + gaze + Vector3.Down * BarOffset);
        camera.FieldOfView = float.Lerp(FieldOfView, toward.FieldOfView, progress);
    }
}
