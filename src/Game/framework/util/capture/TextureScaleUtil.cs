/*
 * Resizes a texture by computing all new colours into a separate array and copying them back at
 * the end. ChangeScale checks its input and divides the rows among threads, with the calling
 * thread taking a share. Scaling holds the shared source and result; its FillRows calls Sample for
 * each new pixel. The source must stay unchanged until the last worker has finished.
 */
namespace Quorvex.Util;

/// <summary>Resamples a texture in place, with a slice of its rows on each processor.</summary>
public static class TextureScaleUtil
{
    private const string Tag = "[TextureScaleUtil.ChangeScale] ";

    /// <summary>Returns when all the workers are done.</summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear)
    {
        if (texture is null)
        {
            Log.Error(Tag + "텍스쳐가 정상적이지 않습니다.");
            return;
        }

        if (width <= 0 || height <= 0)
        {
            Log.Error(Tag + (width <= 0 ? "width" : "height") + " 가 정상적이지 않습니다.");
            return;
        }

        var scaling = new Scaling(texture, width, height, useBilinear);
        // No more workers than rows, so that each slice has at least one row.
        int workers = Math.Min(Environment.ProcessorCount, height);
        if (workers == 1) scaling.FillRows(0, height);
        else FillInSlices(scaling, workers, height);

        // Only now may the texture change, since the workers read its pixels and size. The loop
        // then undoes the row-by-row index: with width 4, entry 6 is x 2, y 1.
        texture.Resize(width, height);
        for (int i = 0; i < scaling._newColors.Length; i++) texture[i % width, i / width] = scaling._newColors[i];
    }

    private static void FillInSlices(Scaling scaling, int workers, int height)
    {
        int slice = height / workers;
        Thread[] helpers =
            [.. Enumerable.Range(0, workers - 1).Select(k => new Thread(() => scaling.FillRows(slice * k, slice * (k + 1))))];
        foreach (Thread helper in helpers) helper.Start();
        // The calling thread takes the last slice with the remainder. Ten rows and four workers
        // give slices of 2, so the helpers fill rows 0 to 5 and this call rows 6 to 9.
        scaling.FillRows(slice * (workers - 1), height);

        Log.Info("Scaleing Process Begin.");
        foreach (Thread helper in helpers) helper.Join();
        Log.Info("Scaleing Process End.");
    }

    /// <summary>What the workers of one scaling share. Each writes only its own rows.</summary>
    private sealed class Scaling(Texture source, int width, int height, bool useBilinear)
    {
        public readonly Color[] _newColors = new Color[width * height];

        /// <summary>
        /// Source pixels per new pixel. Bilinear sampling subtracts one to leave room for the right
        /// and upper neighbours: going from 100 to 50 gives 1.98, so the last column samples 97.02,
        /// between 97 and 98.
        /// </summary>
        private readonly Vector2 _ratio =
            (new Vector2(source.Width, source.Height) - (useBilinear ? Vector2.One : Vector2.Zero)) / new Vector2(width, height);

        public void FillRows(int first, int end)
        {
            for (int y = first; y < end; y++)
            {
                for (int x = 0; x < width; x++) _newColors[y * width + x] = Sample(new Vector2(x, y) * _ratio);
            }
        }

        private Color Sample(Vector2 point)
        {
            (int x, int y) = ((int)point.X, (int)point.Y);
            if (!useBilinear) return Pixel(x, y);

            Color lower = Color.Lerp(Pixel(x, y), Pixel(x + 1, y), point.X - x);
            Color upper = Color.Lerp(Pixel(x, y + 1), Pixel(x + 1, y + 1), point.X - x);
            return Color.Lerp(lower, upper, point.Y - y);
        }

        /// <summary>
        /// The limit matters for a source one pixel wide or high, where the neighbour at index 1
        /// does not exist.
        /// </summary>
        private Color Pixel(int x, int y) => source[Math.Min(x, source.Width - 1), Math.Min(y, source.Height - 1)];
    }
}
