namespace Ostrune.Engine;

/// <summary>
/// The top of a tree of widgets, which are painted in tree order. A canvas inside another is taken out of that order
/// and sorted on its own.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher canvases are painted later and get the pointer first; among equals, the one shown last.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The node stands in the 3D world, and the widgets are painted upright where the main camera sees it, beneath all
    /// unpinned canvases. A pinned canvas takes no pointer input.
    /// </summary>
    public bool IsPinned { get; init; }

    /// <summary>How large a pixel of a pinned canvas is in the world; at 0 it is a screen pixel at any distance.</summary>
    public float WorldUnitsPerPixel { get; init; }

    /// <summary>From the node's space to the screen; false when a pinned canvas is not in front of a camera.</summary>
    internal bool TryGetPose(out Matrix3x2 pose)
    {
        pose = UiGeometry.Flatten(Node.WorldMatrix);
        if (!IsPinned) return true;
        if (Camera.Main is not { } camera || Vector3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward) <= 0)
        {
            return false;
        }

        Vector2 place = Project(camera, Node.Position);
        float scale = WorldUnitsPerPixel > 0
            ? Vector2.Distance(place, Project(camera, Node.Position + camera.Node.Right)) * WorldUnitsPerPixel
            : 1;
        pose = Matrix3x2.CreateScale(Node.LocalScale.AsVector2() * scale) * Matrix3x2.CreateTranslation(place);
        return true;
    }

    internal override void OnPlaced() => Node.Find<UiRect>()?.OnPlaced();

    protected override void OnEnable() => Runtime.Current.Get<UiSystem>().Add(this);

    protected override void OnDisable() => Runtime.Current.Get<UiSystem>().Remove(this);

    private static Vector2 Project(Camera camera, Vector3 point) => camera.WorldToScreen(point).AsVector2();
}
