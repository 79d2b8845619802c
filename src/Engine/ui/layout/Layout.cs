namespace Ostrune.Engine;

/// <summary>A widget that sets rectangles by itself, every frame just before drawing.</summary>
public abstract class Layout : Widget
{
    /// <summary>Applies all layouts on and below a node at once, for code that needs their results now.</summary>
    public static void Rebuild(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++) Rebuild(node.Children[i]);
        if (node.Find<Layout>() is { Enabled: true } layout) layout.Arrange();
    }

    internal abstract void Arrange();

    protected override void OnEnable() => Runtime.Current.Get<UiSystem>().Add(this);

    protected override void OnDisable() => Runtime.Current.Get<UiSystem>().Remove(this);
}
