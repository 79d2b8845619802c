namespace Ostrune.Engine;

/// <summary>One line of text that the player types. A click begins the edit; enter or a press elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, aligned to the left.</summary>
    public required Label Display { get; init; }

    /// <summary>A mark on the display's left edge, which is moved behind the text.</summary>
    public UiRect? Caret { get; init; }

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get => Display.Text;
        set => Display.Text = value;
    }

    public bool IsEditing => Runtime.Current.Get<UiSystem>().Editing == this;

    public void EndEdit()
    {
        if (!IsEditing) return;

        Runtime.Current.Get<UiSystem>().Editing = null;
        EditEnded?.Invoke(Text);
    }

    internal void Type(char character)
    {
        if (character == KeyboardFeed.Enter) EndEdit();
        else if (character == KeyboardFeed.Backspace) Erase();
        else if (!char.IsControl(character) && Text.Length < MaxLength) Text += character;
    }

    protected override void OnClick() => Runtime.Current.Get<UiSystem>().Editing = this;

    protected override void OnDisable() => EndEdit();

    protected override void OnLateUpdate()
    {
        if (Caret is null) return;

        Caret.Node.Shown = IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        Caret.Offset = Caret.Offset with { X = Display.ShownSize.X };
    }

    private void Erase()
    {
        if (Text.Length > 0) Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
    }
}
