using SkiaSharp;

namespace Ostrune.Playtest;

/// <summary>Where the tour's pictures are taken.</summary>
internal sealed class Studio(string folder, float scale, Language? language) : Rig(scale, language)
{
    public int Pictures { get; private set; }

    /// <summary>Runs one frame and saves it as <paramref name="name"/>.png.</summary>
    public void Snap(string name)
    {
        DrawFrame();
        Save(name, Window.Capture().EncodePng());
    }

    /// <summary>A sheet of small labelled pictures, saved as <paramref name="name"/>.png when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns, int cellWidth = 300) => new(this, name, columns, cellWidth);

    /// <summary>Runs one frame and gives its picture.</summary>
    public SKImage Shoot()
    {
        DrawFrame();
        return SKImage.FromEncodedData(Window.Capture().EncodePng());
    }

    public void Save(string name, byte[] png)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, png);
        Pictures++;
        Console.WriteLine($"  {path}");
    }
}
