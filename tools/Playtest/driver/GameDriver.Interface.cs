namespace Ostrune.Playtest;

public partial class GameDriver
{
    /// <summary>How long <see cref="Tap(string)"/> waits for a panel to ease in or a fade to lift.</summary>
    private const float ButtonPatience = 3;

    /// <summary>The labels that are on the screen and not faded out. Something else may lie over them.</summary>
    public IEnumerable<Label> VisibleLabels => Scenes.FindAll<Label>().Where(IsOnShow);

    /// <summary>The buttons and toggles that a tap on their middle would reach and work.</summary>
    public IEnumerable<Control> TappableControls => Scenes.FindAll<Control>().Where(CanTap);

    /// <summary>Whether a visible label contains a text.</summary>
    public bool Shows(string text) => VisibleLabels.Any(label => label.PlainText.Contains(text));

    /// <summary>The tappable control whose node has this name, or else the one with this text on it.</summary>
    public Control? FindControl(string nameOrText)
    {
        Control[] controls = [.. TappableControls];
        return Array.Find(controls, control => control.Node.Name == nameOrText)
            ?? Array.Find(controls, control => TextsOn(control).Contains(nameOrText))
            ?? Array.Find(controls, control => TextsOn(control).Any(text => text.Contains(nameOrText)));
    }

    public bool CanTap(string nameOrText) => FindControl(nameOrText) is not null;

    public bool CanTap(Control control) =>
        control.IsUsable && Screen.SafeArea.Contains(Middle(control))
        && UiSystem.Pick(Middle(control))?.FindAbove<Control>() == control;

    /// <summary>Waits a moment for a control to be within reach, and taps it.</summary>
    public void Tap(string nameOrText)
    {
        if (!TryRunUntil(() => CanTap(nameOrText), ButtonPatience))
        {
            string others = string.Join(", ", TappableControls.Select(control => control.Node.Name));
            throw Stuck($"There is no \"{nameOrText}\" to tap, only: {others}.");
        }

        Tap(FindControl(nameOrText)!);
    }

    /// <summary>Taps the middle of a widget, or the place where the main camera shows anything else.</summary>
    public void Tap(Component target) =>
        Tap(target.Node.Find<UiRect>()?.ScreenBounds.Centre ?? OnScreen(target.Node.Position));

    private static Vector2 Middle(Widget widget) => widget.Rect.ScreenBounds.Centre;

    private static IEnumerable<string> TextsOn(Control control) =>
        control.Node.AllBelow<Label>().Where(IsOnShow).Select(label => label.PlainText);

    private static bool IsOnShow(Label label)
    {
        if (!label.IsVisible || label.Node.FindAbove<Canvas>() is not { } canvas) return false;
        if (canvas.IsPinned) return true;

        Rect bounds = label.Rect.ScreenBounds;
        return label.Node.Scale.X != 0 && bounds.Overlaps(label.Node.FindAbove<ClipArea>()?.Rect.ScreenBounds ?? Screen.SafeArea);
    }
}
