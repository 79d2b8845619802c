/*
 * Reduces 3D node transforms to 2D affine matrices and finds the upright boxes of rectangles under
 * them.
 */
namespace Ostrune.Engine;

/// <summary>The flat geometry of the interface, which drops depth.</summary>
internal static class UiGeometry
{
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Matrix3x2 LocalPose(Node node)
    {
        Matrix3x2 pose = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        // Multiplied after the scale, so the node is scaled along its own axes before it turns.
        if (!node.LocalRotation.IsIdentity) pose *= Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        pose.Translation = node.LocalPosition.AsVector2();
        return pose;
    }

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Enclose(Rect rect, in Matrix3x2 m)
    {
        Vector2 centre = Vector2.Transform(rect.Centre, m);
        // A 4 by 2 rectangle turned 90 degrees gives (0, 4) + (2, 0), halved to (1, 2).
        Vector2 reach = (Vector2.Abs(m.X * rect.Width) + Vector2.Abs(m.Y * rect.Height)) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }
}
