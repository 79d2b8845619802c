/*
 * Works out one factor on start from the parent's size and its own, and scales the node by it. A
 * missing parent or rectangle is logged and the scale is left alone.
 */
namespace Quorvex.UI;

/// <summary>Scales a widget once, keeping its shape, to match its parent.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    internal EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,
        Expand,
    }

    protected override void OnStart()
    {
        if (Node.Parent is null) Fail("부모를 찾을 수 없습니다.");
        else if (Node.Parent.Find<UiRect>() is not { } parent) Fail("The parent has no rectangle.");
        else if (Node.Find<UiRect>() is not { } own) Fail("The element has no rectangle.");
        else Node.Scaled(Match(parent.Size, own.Size));
    }

    /// <summary>
    /// Expand matches the axis with the larger overhang in units, or the width on a tie. A 300 by
    /// 200 element in a 100 by 100 parent overhangs by 200 and 100, so the width decides and the
    /// factor is 100 / 300, about 0.33.
    /// </summary>
    private float Match(Vector2 parent, Vector2 own) => _matchMode switch
    {
        EMatchMode.Width => parent.X / own.X,
        EMatchMode.Height => parent.Y / own.Y,
        EMatchMode.Expand => own.X - parent.X < own.Y - parent.Y ? parent.Y / own.Y : parent.X / own.X,
        _ => 1,
    };

    private void Fail(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Node.Name}");
}
