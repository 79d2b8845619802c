namespace Quorvex.Util;

/// <summary>Finding things below a node, and turning a node about the vertical axis alone.</summary>
public static class ComponentExtensions
{
    /// <summary>The node at a slash-separated path below this one.</summary>
    public static Node? GetChildWith(this Node? node, string path) => node?.FindChild(path);

    public static Node? GetChildWith(this Component? component, string path) => component?.Node.FindChild(path);

    public static Node? FindGameObject(this Node? node, string path) => node.GetChildWith(path);

    public static Node? FindGameObject(this Component? component, string path) => component.GetChildWith(path);

    public static T? FindComponent<T>(this Node? node, string path) where T : class => node.GetChildWith(path)?.Find<T>();

    public static T? FindComponent<T>(this Component? component, string path) where T : class =>
        component.GetChildWith(path)?.Find<T>();

    /// <summary>The first descendant of this name, depth first.</summary>
    public static Node? FindRecursive(this Node node, string name) =>
        node.Tree().Skip(1).FirstOrDefault(child => child.Name == name);

    /// <summary>The heading toward a point in degrees: +z is 0 and +x is 90.</summary>
    public static float LookAngle_OnlyYAxis(this Node node, Vector3 target)
    {
        Vector3 offset = target - node.Position;
        return float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));
    }

    public static float LookAngle_OnlyYAxis(this Node node, Node target) => node.LookAngle_OnlyYAxis(target.Position);

    public static void LookAt_OnlyYAxis(this Node node, Vector3 target) =>
        node.Rotation = Quaternion.FromYaw(node.LookAngle_OnlyYAxis(target));

    public static void LookAt_OnlyYAxis(this Node node, Node target) => node.LookAt_OnlyYAxis(target.Position);
}
