namespace Quorvex.Statics;

/// <summary>Pictures by image key.</summary>
public static class ImageResourceUtil
{
    public static Sprite? GetImageResourceSprite(string key) =>
        DataBase.Get<ImageResource>(key) is { } row ? Resources.Load<Sprite>(row.resourcePath) : null;
}
