namespace Ostrune.Content;

// Angles are in degrees, and every turn and scaling is about the origin: shape a part first, place it last.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Up(float height) => At(0, height, 0);

    /// <summary>Turns about y: +z goes toward +x.</summary>
    public Shape Yaw(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about x: +y goes toward +z, so <c>Pitch(90)</c> points an upright shape forward.</summary>
    public Shape Pitch(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about z: +x goes toward +y.</summary>
    public Shape Roll(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 placement) => new ShapeBuilder().Add(this, placement).ToShape();

    /// <summary>The mirror image, left for right.</summary>
    public Shape MirrorX() => Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image, left for right.</summary>
    public Shape PairX() => this + MirrorX();

    /// <summary>The shape and its mirror image, front for back.</summary>
    public Shape PairZ() => this + Scale(1, 1, -1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, index => Yaw(360f * index / count));

    /// <summary>Copies a step apart, the row centred on where the shape is.</summary>
    public Shape Row(int count, float stepX, float stepY = 0, float stepZ = 0) =>
        Shapes.Repeat(count, index => At(new Vector3(stepX, stepY, stepZ) * (index - (count - 1) / 2f)));

    /// <summary>Moves every corner. Normals stay as they were: follow a strong warp with Flat or Smooth.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Scales the shape's top in x and z, leaving its bottom as it is.</summary>
    public Shape Taper(float topX, float topZ)
    {
        (Vector3 min, Vector3 max) = Bounds;
        var top = new Vector3(topX, 1, topZ);
        return Warp(point => point * Vector3.Lerp(Vector3.One, top, Maths.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Nudges the corners at random, for rocks and foliage. Corners that met still meet.</summary>
    public Shape Rough(float amount, int seed = 0) => Warp(point =>
    {
        (int x, int y, int z) = Snap(point);
        var dice = new Dice(seed + y * 7919, x, z);
        return point + new Vector3(dice.Spread(amount), dice.Spread(amount), dice.Spread(amount));
    });

    private static (int X, int Y, int Z) Snap(Vector3 point) =>
        ((int)MathF.Round(point.X * 997), (int)MathF.Round(point.Y * 997), (int)MathF.Round(point.Z * 997));
}
