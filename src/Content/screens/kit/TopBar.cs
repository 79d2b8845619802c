namespace Ostrune.Content;

/// <summary>The band along the top of a level's screen where the lobby button, the level's name and the kills stand.</summary>
public static class TopBar
{
    /// <summary>From the top edge of the screen to a little below the bar's pills.</summary>
    public const float Height = 120;

    /// <summary>The height on the screen under which what floats over the level stays in sight.</summary>
    public static float Line => Screen.SafeArea.Max.Y - Height;
}

/// <summary>
/// Moves a text that floats over the level down by as much as it would reach into the top bar, so that it is read
/// beneath the bar rather than hidden behind it or cut by the edge of the screen.
/// </summary>
/// <param name="anchor">The pinned node whose place on the screen the text follows.</param>
/// <param name="reach">How far above that place the text's top can rise.</param>
internal sealed class KeptUnderTopBar(Node anchor, float reach) : Component
{
    protected override void OnBeforeDraw()
    {
        if (Camera.Main is not { } camera) return;

        float top = camera.WorldToScreen(anchor.Position).Y + reach;
        Node.Rect.Offset = new Vector2(0, -MathF.Max(0, top - TopBar.Line));
    }
}
