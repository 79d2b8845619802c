namespace Ostrune;

/// <summary>Two copies of a picture that cross the screen from left to right, one behind the other, without end.</summary>
public sealed class BackgroundLoop : Component
{
    internal UiRect backImage = null!;
    internal UiRect backImageClone = null!;
    internal float moveSpeed;

    protected override void OnUpdate()
    {
        var width = new Vector2(backImage.Width, 0);
        var step = new Vector2(moveSpeed * Time.Delta, 0);
        backImage.Offset += step;
        backImageClone.Offset = backImage.Offset.X > width.X ? backImage.Offset - width : backImageClone.Offset + step;
        if (backImage.Offset.X <= Screen.Size.X + width.X) return;

        (backImage, backImageClone) = (backImageClone, backImage);
        backImageClone.Offset = backImageClone.Offset with { X = Screen.Size.X };
    }
}
