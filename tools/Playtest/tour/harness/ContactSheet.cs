/*
 * Collects scaled copies of game frames as cells and, on Dispose, lays them out in a grid with
 * labels and saves the result through the studio. Both ways of adding end in the private Add,
 * which makes each cell the same width and lets its height follow the shape of the part shown. The
 * sheet owns these copies until Dispose draws and releases them.
 */
using SkiaSharp;

namespace Ostrune.Playtest;

/// <summary>Many small pictures in one, each with its name underneath. Disposing it saves it.</summary>
internal sealed class ContactSheet(Studio studio, string name, int columns, int cellWidth) : IDisposable
{
    private const int Gap = 8;
    private const int LabelHeight = 26;
    private const float LabelSize = 16;

    private static readonly SKColor Paper = new(0x17, 0x15, 0x30);
    private static readonly SKColor Ink = new(0xFF, 0xF4, 0xDC);

    private readonly List<(string Label, SKImage Picture)> _cells = [];

    /// <summary>A part of the screen around its centre, for <see cref="Snap"/>.</summary>
    public static Rect Middle(float width, float height) =>
        new((Screen.Width - width) / 2, (Screen.Height - height) / 2, width, height);

    /// <summary>Runs one frame and adds it: the whole screen, or a part given in screen pixels.</summary>
    public void Snap(string label, Rect? crop = null)
    {
        using SKImage frame = studio.Shoot();
        Rect part = crop ?? Screen.SafeArea;
        float scale = frame.Width / Screen.Width;
        // Screen rectangles count y from the bottom and Skia from the top, so the top edge is
        // measured from Max.Y. On a screen 1280 high, a part at y 100 and 200 high starts 980
        // down, before scaling.
        Add(label, frame,
            SKRect.Create(part.X * scale, (Screen.Height - part.Max.Y) * scale, part.Width * scale, part.Height * scale));
    }

    /// <summary>Adds a picture that was made some other way.</summary>
    public void Add(string label, SKImage picture) => Add(label, picture, SKRect.Create(picture.Width, picture.Height));

    public void Dispose()
    {
        // An empty sheet writes no file.
        if (_cells.Count == 0) return;

        int rowHeight = _cells.Max(cell => cell.Picture.Height) + LabelHeight + Gap;
        // Rounds up: 12 cells in 6 columns give 2 rows, 13 give 3.
        int rows = (_cells.Count + columns - 1) / columns;
        int width = Math.Min(columns, _cells.Count) * (cellWidth + Gap) + Gap;
        using var sheet = SKSurface.Create(new SKImageInfo(width, rows * rowHeight + Gap));
        sheet.Canvas.Clear(Paper);
        foreach ((int index, (string label, SKImage picture)) in _cells.Index())
        {
            // Cells fill row by row. With 6 columns, index 7 lands in column 1 of row 1, both
            // counted from 0.
            var corner = new SKPoint(Gap + index % columns * (cellWidth + Gap), Gap + index / columns * rowHeight);
            sheet.Canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
            DrawLabel(sheet.Canvas, label, corner + new SKPoint(cellWidth / 2f, picture.Height + LabelHeight - Gap));
            picture.Dispose();
        }

        using SKImage whole = sheet.Snapshot();
        using SKData png = whole.Encode();
        studio.Save(name, png.ToArray());
    }

    private void Add(string label, SKImage picture, SKRect part)
    {
        // Keeps the proportions: a part of 720 by 800 in a cell 300 wide becomes 333 high.
        int height = Maths.Round(cellWidth * part.Height / part.Width);
        using var cell = SKSurface.Create(new SKImageInfo(cellWidth, height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        cell.Canvas.DrawImage(picture, part, SKRect.Create(cellWidth, height), smooth);
        _cells.Add((label, cell.Snapshot()));
    }

    private void DrawLabel(SKCanvas canvas, string label, SKPoint middle)
    {
        using var font = new SKFont(SKTypeface.Default, LabelSize);
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        // Only shrinks: a label measuring 400 in a cell of 300 goes from size 16 to 12. The inner
        // Max keeps an empty label from dividing by zero.
        font.Size *= MathF.Min(1, cellWidth / MathF.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, middle, SKTextAlign.Center, font, paint);
    }
}
