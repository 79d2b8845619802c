/*
 * Compares the row's X on each frame with the X where it last came to rest, and slides it to a
 * page. Measure must first work out the page offsets at the end of a frame; until then maxPage is
 * 0 and no slide starts. While a slide runs, isSwipeMode keeps a second from starting.
 */
namespace Ostrune.EquipShop.UI2;

/// <summary>Moves a row of pages, its node's children, on by one page whenever something has pushed it far enough.</summary>
public sealed class SwipeUI : Component
{
    internal float swipeTime = 0.7f;
    internal float swipeDistance = 200;
    internal float circleContentScale = 1.6f;
    internal ScrollBar? scrollbar;
    internal Node[] circleContents = [];

    private float[] scrollPageValues = [];
    private float valueDistance;
    private int currentPage;
    private int maxPage;
    private float startTouchX;
    private float curRectX;
    private bool isSwipeMode;

    public void UpdateInput()
    {
        if (isSwipeMode || !Pointer.WentUp) return;

        Log.Info("터치2");
        UpdateSwipe();
    }

    public void ScrollBarValueSet(int index)
    {
        currentPage = index;
        scrollbar?.Value = scrollPageValues[index];
    }

    public void UpdateCircleContent()
    {
        for (int i = 0; i < circleContents.Length; i++)
        {
            // The marked page is the one whose value lies less than half a page from the bar's.
            bool marked = scrollbar is not null && i < maxPage
                && MathF.Abs(scrollbar.Value - scrollPageValues[i]) < valueDistance / 2;
            CircleMove.Mark(circleContents[i], marked ? circleContentScale : 1, marked ? Color.Black : Color.White);
        }
    }

    protected override void OnStart() => Run(Measure());

    protected override void OnUpdate()
    {
        curRectX = Node.LocalPosition.X;
        UpdateSwipe();
    }

    /// <summary>
    /// Drops the flag only if the node itself is inactive; left set, it would block every later
    /// slide.
    /// </summary>
    protected override void OnDisable() => isSwipeMode &= Node.IsActive;

    private IEnumerator<Wait> Measure()
    {
        yield return Wait.EndOfFrame;

        float width = Node.Get<UiRect>().ExtraSize.X;
        maxPage = Node.Children.Count;
        // A width of 3000 with 3 pages gives 1000, and so the offsets 0, -1000 and -2000.
        valueDistance = width / maxPage;
        Log.Info(FormattableString.Invariant($"Rect Size is {width}"));
        scrollPageValues = [.. Enumerable.Range(0, maxPage).Select(page => -valueDistance * page)];
    }

    private void UpdateSwipe()
    {
        if (isSwipeMode) return;

        float pushed = curRectX - startTouchX;
        // A push left of 250 on page 1 gives 1 - (-1) = 2; one of less than swipeDistance settles
        // back on page 1.
        int target = MathF.Abs(pushed) < swipeDistance ? currentPage : currentPage - MathF.Sign(pushed);
        if (target < 0 || target >= maxPage) return;

        currentPage = target;
        Run(OnSwipeOneStep(target));
    }

    private IEnumerator<Wait> OnSwipeOneStep(int index)
    {
        Vector3 start = Node.LocalPosition;
        Vector3 end = start with { X = scrollPageValues[index] };
        Log.Info(FormattableString.Invariant($"NextPos is {end}"));
        isSwipeMode = true;
        for (float elapsed = 0; elapsed < swipeTime;)
        {
            elapsed += Time.Delta;
            Node.LocalPosition = Vector3.Lerp(start, end, Maths.Clamp01(elapsed / swipeTime));
            yield return Wait.Frame;
        }

        Node.LocalPosition = end;
        isSwipeMode = false;
        // The next push is measured from here, so it starts again at zero.
        startTouchX = end.X;
    }
}
