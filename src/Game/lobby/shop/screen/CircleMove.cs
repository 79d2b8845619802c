/*
 * Keeps a row of dots in step with a paging view: the dot of the current page is white and
 * enlarged, the others are black and of normal size. OnStart initialises the view before reading
 * its item count, then subscribes Operating to page changes.
 */
using Quorvex.UI;

namespace Ostrune.EquipShop.UI2;

/// <summary>The row of dots under a paging view, which it also sets up.</summary>
public sealed class CircleMove : Component
{
    private const float MarkedScale = 1.3f;

    internal SnapScrollView _scrollView = null!;
    internal Node circleParent = null!;

    private List<Node> circlePoints = [];
    private int circleCount;

    public void Operating(int index)
    {
        for (int i = 0; i < circlePoints.Count; i++)
        {
            Mark(circlePoints[i], i == index ? MarkedScale : 1, i == index ? Color.White : Color.Black);
        }
    }

    internal static void Mark(Node dot, float scale, Color color)
    {
        dot.LocalScale = new Vector3(scale, scale, 0);
        dot.Get<Image>().Color = color;
    }

    protected override void OnStart()
    {
        _scrollView.Init();
        _scrollView.ResetItemNormals();
        circleCount = _scrollView.TotalItemCount;
        circlePoints = [.. circleParent.Children.Take(circleCount)];
        foreach (Node dot in circlePoints) dot.Show();
        _scrollView.OnChangeItemIndexEvent += Operating;
        // Marks the starting page by hand, as the subscription only brings later changes.
        Operating(_scrollView.ItemIndex);
    }
}
