namespace Ostrune.Engine;

/// <summary>
/// Fills the vertical <see cref="ScrollView"/> on its node with any number of equal rows, row 0 at the top, while making
/// only the cells that are in view.
/// </summary>
public sealed class RecyclingList : Widget
{
    private readonly List<Cell> _cells = [];
    private int _count;
    private float _rowHeight;

    /// <summary>Raised when a cell takes a row, with the cell and the row's index.</summary>
    public event Action<Node, int>? CellAssigned;

    /// <summary>Rows kept beyond each end of the view, for cells whose pictures reach over their neighbours.</summary>
    public int SpareRows { get; init; } = 1;

    /// <summary>Empty space above row 0.</summary>
    public float Headroom { get; init; }

    public UiRect Content => field ??= Node.Get<ScrollView>().Content;

    /// <summary>Replaces all cells and sizes the content. The template's height is the height of a row.</summary>
    public void Generate(Template cell, int count)
    {
        foreach (Cell old in _cells) old.Rect.Node.DestroyNow();
        _cells.Clear();
        _count = count;
        _rowHeight = cell.Build().Get<UiRect>().Height;
        Content.Height = Headroom + _rowHeight * count;

        int needed = Math.Min(count, Maths.Ceiling(Rect.Height / _rowHeight) + 1 + SpareRows * 2);
        for (int i = 0; i < needed; i++) _cells.Add(new Cell(cell.Spawn(Content.Node).Get<UiRect>()));
        AssignRows();
    }

    protected override void OnCreate() => Node.Get<ScrollView>().Scrolled += AssignRows;

    private void AssignRows()
    {
        if (_cells.Count == 0) return;

        float scrolledPast = Content.Node.LocalPosition.Y + Content.LocalBounds.Max.Y - Rect.LocalBounds.Max.Y - Headroom;
        int first = Math.Clamp(Maths.Floor(scrolledPast / _rowHeight) - SpareRows, 0, _count - _cells.Count);
        for (int row = first; row < first + _cells.Count; row++)
        {
            Cell cell = _cells[row % _cells.Count];
            if (cell.Row == row) continue;

            cell.Row = row;
            UiRect rect = cell.Rect;
            rect.Anchor = new Anchor(rect.Anchor.Min with { Y = 1 }, rect.Anchor.Max with { Y = 1 });
            rect.Offset = rect.Offset with { Y = -Headroom - (row + 1 - rect.Pivot.Y) * _rowHeight };
            CellAssigned?.Invoke(rect.Node, row);
        }
    }

    private sealed class Cell(UiRect rect)
    {
        public UiRect Rect { get; } = rect;
        public int Row { get; set; } = -1;
    }
}
