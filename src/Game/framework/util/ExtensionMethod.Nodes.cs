/*
 * Searches a node tree by name, puts whole trees on a layer and switches canvas groups on or off.
 * The list searches run over Walk, which yields a node before its children, so results come in
 * depth-first order with the starting node included. The layer overloads all end in the one that
 * takes a Node and a Layer, which does the null check. Show and Hide differ only in the values
 * they hand to SetGroup.
 */
namespace Quorvex.Util;

public static partial class ExtensionMethod
{
    /// <summary>The first node of this name, depth first, starting with <paramref name="parent"/> itself.</summary>
    public static Node? GetChildWith(Node parent, string name) => parent.FindNamed(name);

    /// <summary>What is left of each name that contains <paramref name="name"/> once that is removed, without repeats.</summary>
    public static List<string> GetChildNames(this Node parent, string name, bool isActiveOnly) =>
    [
        .. Walk(parent, isActiveOnly)
            .Where(node => node.Name.Contains(name, StringComparison.Ordinal))
            .Select(node => node.Name.Replace(name, "", StringComparison.Ordinal))
            .Distinct(),
    ];

    /// <summary>
    /// Takes only an exact name, where GetChildNames accepts any name that contains the text.
    /// </summary>
    public static List<Node> GetChildsWithName(this Node parent, string name, bool isActiveOnly) =>
        [.. Walk(parent, isActiveOnly).Where(node => node.Name == name)];

    public static void SetLayerWithChildren(this Component? component, Layer layer) =>
        SetLayerWithChildren(component?.Node, layer);

    public static void SetLayerWithChildren(this Node? node, string layerName) =>
        node.SetLayerWithChildren(Ostrune.Layers.Named(layerName));

    public static void SetLayerWithChildren(this Node? node, Layer layer)
    {
        // A null component arrives here as a null node, so both cases end in the same log entry.
        if (node is { IsDestroyed: false }) node.OnLayer(layer);
        else Log.Error("[SetLayerWithChildren] This object is null !");
    }

    public static void Show(this CanvasGroup group, bool blocksRaycasts = true, bool interactable = true) =>
        SetGroup(group, 1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup group, bool blocksRaycasts = false, bool interactable = false) =>
        SetGroup(group, 0, blocksRaycasts, interactable);

    private static void SetGroup(CanvasGroup group, float alpha, bool blocksRaycasts, bool interactable)
    {
        group.Alpha = alpha;
        group.BlocksPointer = blocksRaycasts;
        group.Interactable = interactable;
    }

    /// <summary>
    /// With isActiveOnly, a node that is not shown is dropped with its whole subtree, so a shown
    /// child below it is not found either.
    /// </summary>
    private static IEnumerable<Node> Walk(Node node, bool isActiveOnly) =>
        isActiveOnly && !node.Shown ? [] : node.Children.SelectMany(child => Walk(child, isActiveOnly)).Prepend(node);
}
