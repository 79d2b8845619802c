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
/// beneath the bar rather than hidden behind it or cut by the edge of the screen; and in from a side edge by as much
/// as its words would run past it.
/// </summary>
/// <param name="anchor">The pinned node whose place on the screen the text follows.</param>
/// <param name="reach">How far above that place the text's top can rise.</param>
/// <param name="text">The words, whose width decides how near a side edge they may stand.</param>
internal sealed class KeptUnderTopBar(Node anchor, float reach, Label? text = null) : Component
{
    /// <summary>Room left between the words and a side edge; the text also swells a little as it rises.</summary>
    private const float SideMargin = 16;

    protected override void OnBeforeDraw()
    {
        if (Camera.Main is not { } camera) return;

        Vector2 at = camera.WorldToScreen(anchor.Position).AsVector2();
        float top = at.Y + reach;
        Node.Rect.Offset = new Vector2(InFromSides(at.X), -MathF.Max(0, top - TopBar.Line));
    }

    private float InFromSides(float centre)
    {
        if (text is null) return 0;

        float half = (text.PreferredWidth * 1.15f / 2) + SideMargin;
        float left = Screen.SafeArea.Min.X + half, right = Screen.SafeArea.Max.X - half;
        return left > right ? 0 : Math.Clamp(centre, left, right) - centre;
    }
}
