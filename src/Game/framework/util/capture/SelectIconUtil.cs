namespace Quorvex.Util;

/// <summary>Marks nodes with icons in a scene editor. The running game has no editor, so here it does nothing.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Plain,
    }

    public enum Icon
    {
        Plain,
    }

    public static void SetIcon(Node node, LabelIcon icon) { }

    public static void SetIcon(Node node, Icon icon) { }

    public static void SetIcon(Node node, string contentName) { }

    public static void SetIconForObject(Node node, Texture? texture) { }

    public static void RemoveIcon(Node node) { }
}
