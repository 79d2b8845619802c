/*
 * Saves what a camera sees as a square PNG. SaveScene checks its arguments, has Photograph copy
 * the camera's target into a new texture, softens small pictures through TextureScaleUtil and
 * writes the file.
 */
using SkiaSharp;

namespace Quorvex.Util;

/// <summary>Makes square pictures of a camera's view, for use during development.</summary>
public static class ScreenShotUtil
{
    private const string Tag = "[ScreenShotUtil.SaveScene] ";
    private const int SoftenedBelow = 1024;

    /// <summary>Writes the camera's view as a PNG file. The camera is left without a target.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error(Tag + "폴더 경로가 정상적이지 않습니다.");
            return;
        }

        // Runs before the other checks, so the folder is created even when the file name or camera
        // is then refused.
        Directory.CreateDirectory(folder);
        if (folder.EndsWith('/')) folder = folder[..^1];
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(Tag + "파일 이름이 지정되지 않았습니다.");
            return;
        }

        if (camera is null)
        {
            Log.Error(Tag + "카메라가 지정되지 않았습니다.");
            return;
        }

        Texture? picture = Photograph(camera, outputSize);
        // Comes before the null check so that the camera loses its target on failure too.
        camera.Target = null;
        if (picture is null)
        {
            Log.Error(Tag + "The camera has drawn nothing.");
            return;
        }

        // The picture already has this size, so this only blurs it slightly: at 512, bilinear
        // sampling steps by 511/512 of a pixel.
        if (outputSize < SoftenedBelow) TextureScaleUtil.ChangeScale(picture, outputSize, outputSize, useBilinear: true);

        string path = $"{folder}/{fileName}{(fileName.Contains(".png") ? "" : ".png")}";
        File.WriteAllBytes(path, picture.EncodePng());
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
    }

    /// <summary>The lower left corner of the camera's target.</summary>
    private static Texture? Photograph(Camera camera, int size)
    {
        if (camera.Target is null)
        {
            // A camera without a target gets one of the output size and is drawn at once; an
            // existing target is used with the picture it already holds.
            camera.Target = new RenderTexture(size, size);
            Platform.DrawNow();
        }

        RenderTexture target = camera.Target;
        if (target.Picture is null) return null;

        var texture = new Texture(size, size);
        // Aligns the bottom edges. With size 512 and an 800 by 600 target the top is at -88, which
        // cuts 88 rows above and 288 columns on the right.
        var place = SKRect.Create(0, size - target.Height, target.Width, target.Height);
        texture.Draw(canvas => canvas.DrawImage(target.Picture, place, new SKSamplingOptions(SKFilterMode.Linear)));
        return texture;
    }
}
