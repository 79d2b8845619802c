namespace Ostrune.Engine;

/// <summary>A point of view along its node's forward axis. Screen points count from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that draws to the screen and is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => RenderWorld.Current.MainCamera;

    public bool IsMain { get; set; } = true;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view has no perspective and is this many world units high.</summary>
    public float? ParallelHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>The layers whose renderers, lights and atmosphere the camera sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order up; on the screen each later one is laid over the picture so far.</summary>
    public int Order { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>The colour behind everything. Unset, it is the sky on the screen and transparent in a target.</summary>
    public Color? Background { get; set; }

    /// <summary>Whether a camera with a target has the sky behind everything when no background is set.</summary>
    public bool HasSkyInTarget { get; set; }

    /// <summary>The size of the picture, in screen units.</summary>
    public Vector2 Size => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 point) =>
        new View(this, Node.Position, Node.Rotation).RayThrough((point / Size * 2) - Vector2.One);

    /// <summary>Where a point appears on the screen; z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var halfHeight = HalfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3((Size / 2) + (new Vector2(local.X, local.Y) * (Size.Y / 2 / halfHeight)), local.Z);
    }

    /// <summary>Half the height of the view at a distance in front of the camera.</summary>
    public float HalfHeightAt(float depth) => ParallelHeight / 2 ?? depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
