/*
 * Turns a recorded campaign into one PNG chart. Visit reads the rows through StageChart and hands
 * them to Draw, which paints in layers: chapter bands first, then time bars with death dots over
 * them, then the scale and the legend. The order of the rows is the order along the chart, and a
 * chapter is a run of neighbouring rows with the same Place.
 */
using SkiaSharp;

namespace Ostrune.Playtest;

/// <summary>
/// How hard each stage is for a careful newcomer: the seconds and deaths of every stage in a novice's recorded campaign,
/// read from the file that <c>campaign --player novice --chart</c> wrote. Record it again after the levels change.
/// </summary>
internal sealed class DifficultyStop : ITourStop
{
    internal const string Recording = "novice-campaign.csv";

    private const int Width = 1800;
    private const int Height = 720;
    private const int Left = 70;
    private const int Right = 30;
    private const int Top = 70;
    private const int Bottom = 90;

    /// <summary>The top of the scales: seconds a level, deaths in a stage.</summary>
    private const float MostSeconds = 75;
    /// <summary>
    /// Sets the spacing of the dots and is no cap: a fourth death is still drawn, one step higher.
    /// </summary>
    private const int MostDeaths = 3;

    public void Visit(Studio studio)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "tour", "data", Recording);
        List<StageChart.Row> rows = StageChart.Read(File.ReadLines(path));
        studio.Save("difficulty-by-stage", Draw(rows));
    }

    internal static byte[] Draw(IReadOnlyList<StageChart.Row> rows)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF, 0xFB, 0xF2));
        using var font = new SKFont(SKTypeface.Default, 20);
        using var small = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x30, 0x2A, 0x24), IsAntialias = true };
        using var band = new SKPaint { Color = new SKColor(0xEF, 0xE6, 0xD4) };
        using var time = new SKPaint { Color = new SKColor(0x5A, 0x8C, 0xB8), IsAntialias = true };
        using var death = new SKPaint { Color = new SKColor(0xC8, 0x3A, 0x2E), IsAntialias = true };
        using var lost = new SKPaint { Color = new SKColor(0x20, 0x20, 0x20), IsAntialias = true };

        float plotHeight = Height - Top - Bottom;
        float step = (Width - Left - Right) / (float)Math.Max(rows.Count, 1);
        // The left edge of a stage's column. With 100 rows a column is 1700 / 100 = 17 pixels
        // wide, so row 10 starts at 70 + 170 = 240.
        float X(int index) => Left + (index * step);

        int chapterStart = 0;
        // Runs one past the last row, because a chapter is drawn only when the next one begins or
        // the rows end.
        for (int i = 0; i <= rows.Count; i++)
        {
            if (i < rows.Count && (i == 0 || rows[i].Place == rows[i - 1].Place)) continue;
            // Counts the places met up to this chapter's first row, so the first chapter is 1.
            // Even chapters get a band, and their names sit 20 pixels higher than the odd ones,
            // which keeps neighbouring names apart.
            int chapter = rows.Take(chapterStart + 1).Select(row => row.Place).Distinct().Count();
            if (chapter % 2 == 0) canvas.DrawRect(X(chapterStart), Top, (i - chapterStart) * step, plotHeight, band);
            float below = Height - Bottom + 44 + (chapter % 2 * 20);
            canvas.DrawText(Words(rows[chapterStart].Place), X(chapterStart) + 4, below, SKTextAlign.Left, small, ink);
            chapterStart = i;
        }

        for (int i = 0; i < rows.Count; i++)
        {
            // Times over 75 seconds are cut to the full 560 pixels of the plot; 30 seconds gives
            // 224.
            float seconds = Math.Min(rows[i].Seconds, MostSeconds) / MostSeconds * plotHeight;
            canvas.DrawRect(X(i) + 1, Top + plotHeight - seconds, Math.Max(step - 2, 1), seconds, time);
            for (int d = 0; d < rows[i].Deaths; d++)
            {
                // Dots use the lower half of the plot: three deaths sit about 47, 140 and 233
                // pixels above the base line.
                float y = Top + plotHeight - ((d + 0.5f) / MostDeaths * plotHeight * 0.5f);
                // The colour goes by the stage, not the death: when the stage was not won, all its
                // dots are dark.
                canvas.DrawCircle(X(i) + (step / 2), y, Math.Max(step / 2, 3), rows[i].Won ? death : lost);
            }

            if (rows[i].Stage % 10 == 0)
            {
                canvas.DrawText($"{rows[i].Stage}", X(i) + (step / 2), Height - Bottom + 20, SKTextAlign.Center, small, ink);
            }
        }

        for (int s = 0; s <= MostSeconds; s += 15)
        {
            float y = Top + plotHeight - (s / MostSeconds * plotHeight);
            canvas.DrawText($"{s} s", Left - 8, y + 5, SKTextAlign.Right, small, ink);
            canvas.DrawLine(Left, y, Width - Right, y, ink);
        }

        int deaths = rows.Sum(row => row.Deaths);
        string legend = "A novice's campaign by stage: blue, the seconds the won try took; "
            + $"red, a death ({deaths} in all); black, a stage lost";
        canvas.DrawText(legend, Left, 40, SKTextAlign.Left, font, ink);
        using SKImage picture = surface.Snapshot();
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // The bytes are copied into an array here, before the image data is disposed.
        return png.ToArray();
    }

    /// <summary>A place's name as a reader writes it: "HarvestVillage" as "Harvest Village".</summary>
    private static string Words(string name) => string.Concat(name.Select((letter, i) =>
        i > 0 && char.IsUpper(letter) ? $" {letter}" : letter.ToString()));
}
