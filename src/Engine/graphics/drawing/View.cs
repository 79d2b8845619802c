namespace Ostrune.Engine;

/// <summary>A camera's geometry at one moment.</summary>
public readonly struct View
{
    private readonly Matrix4x4 _clipRows;

    internal View(Camera camera, Vector3 position, Quaternion rotation)
    {
        Camera = camera;
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Aspect = camera.Size.X / camera.Size.Y;

        var lens = camera.ParallelHeight is { } height
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(camera.FieldOfView), Aspect, camera.Near, camera.Far);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * lens;
        _clipRows = Matrix4x4.Transpose(WorldToClip);
    }

    public Camera Camera { get; }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Aspect { get; }

    /// <summary>Takes what is in view to x and y of -1 to 1 and z of 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    /// <summary>The ray from the near plane through a point of the picture, (-1, -1) to (1, 1).</summary>
    public Ray RayThrough(Vector2 point)
    {
        var near = PointAt(point, Camera.Near);
        var across = ((Right * point.X * Aspect) + (Up * point.Y)) * (Camera.HalfHeightAt(1) - Camera.HalfHeightAt(0));
        return new Ray(near, Vector3.Normalize(Forward + across));
    }

    public Vector3 PointAt(Vector2 point, float depth) =>
        Position + (Forward * depth) + (((Right * point.X * Aspect) + (Up * point.Y)) * Camera.HalfHeightAt(depth));

    /// <summary>The pose of something at a point that is turned like the camera.</summary>
    public Matrix4x4 Facing(Vector3 point) => Matrix4x4.CreateWorld(point, -Forward, Up);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public bool Sees(in Bounds bounds)
    {
        var (x, y, z, w) = (_clipRows.X, _clipRows.Y, _clipRows.Z, _clipRows.W);
        return Reaches(bounds, w + x) && Reaches(bounds, w - x) && Reaches(bounds, w + y) && Reaches(bounds, w - y)
            && Reaches(bounds, z) && Reaches(bounds, w - z);
    }

    private static bool Reaches(in Bounds bounds, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(bounds.Centre, normal) + Vector3.Dot(bounds.Extents, Vector3.Abs(normal)) + plane.W >= 0;
    }
}
