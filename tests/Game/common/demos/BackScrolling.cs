namespace Ostrune;

/// <summary>Slides a row of equally wide pictures sideways. At a negative speed, one that has left comes round again.</summary>
public sealed class BackScrolling : Component
{
    internal List<UiRect> _backImages = [];
    internal float speed;

    protected override void OnUpdate()
    {
        foreach (UiRect image in _backImages)
        {
            float width = _backImages[0].Width;
            image.Offset += Vector2.UnitX * (speed * Time.Delta);
            if (image.Offset.X < -width) image.Offset += Vector2.UnitX * (width * _backImages.Count);
        }
    }
}
