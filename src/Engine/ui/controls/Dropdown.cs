namespace Ostrune.Engine;

/// <summary>Shows one of several texts, and opens a list of them all to choose from.</summary>
public sealed class Dropdown : Control
{
    private string[] _options = [];

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Shown while the list is open. It should be a canvas of its own, so that it lies above the rest.</summary>
    public required Node List { get; init; }

    /// <summary>Gets one row for each option.</summary>
    public required Node Rows { get; init; }

    /// <summary>A button with a label on or below it.</summary>
    public required Template<Button> Row { get; init; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen option; 0 when there is none.</summary>
    public int Index { get; private set; }

    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        Close();
        SelectQuietly(Index);
    }

    /// <summary>Chooses an option, and raises <see cref="Changed"/> when it is another one.</summary>
    public void Select(int index)
    {
        int before = Index;
        SelectQuietly(index);
        if (Index != before) Changed?.Invoke(Index);
    }

    public void SelectQuietly(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, _options.Length - 1));
        Caption.Text = _options.Length > 0 ? _options[Index] : "";
    }

    public void Close() => List.Hide();

    protected override void OnEnable() => Close();

    protected override void OnClick()
    {
        foreach (Node row in Rows.Children.ToArray()) row.DestroyNow();
        for (int i = 0; i < _options.Length; i++) AddRow(i);
        List.Show();
    }

    private void AddRow(int index)
    {
        Button row = Row.Spawn(Rows);
        row.Node.FindBelow<Label>()!.Text = _options[index];
        row.Clicked += () =>
        {
            Close();
            Select(index);
        };
    }
}
