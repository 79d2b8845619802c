namespace Ostrune.Desktop;

/// <summary>
/// The parts of a shadow map that moving things were drawn into: a grid of square patches, marked from boxes in the
/// map's clip space, where x and y run from -1 to 1.
/// </summary>
internal sealed class ShadowPatches(int mapSize)
{
    private const int Across = 32;

    private readonly bool[] _marked = new bool[Across * Across];
    private readonly List<(int X, int Y, int Width, int Height)> _areas = [];
    private readonly int _side = mapSize / Across;

    public void Clear() => Array.Clear(_marked);

    /// <summary>Marks the patches under a box, and those beside them, since a shadow is blurred by a texel or so.</summary>
    public void Mark(in Bounds clip)
    {
        (int left, int bottom) = (Patch(clip.Min.X), Patch(clip.Min.Y));
        (int right, int top) = (Patch(clip.Max.X), Patch(clip.Max.Y));
        for (int row = int.Max(bottom - 1, 0); row <= int.Min(top + 1, Across - 1); row++)
        {
            for (int column = int.Max(left - 1, 0); column <= int.Min(right + 1, Across - 1); column++)
            {
                _marked[row * Across + column] = true;
            }
        }
    }

    /// <summary>The marked texels, in runs of patches along each row, from the map's bottom left.</summary>
    public List<(int X, int Y, int Width, int Height)> Areas()
    {
        _areas.Clear();
        for (int row = 0; row < Across; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                if (!_marked[row * Across + column]) continue;

                int first = column;
                while (column + 1 < Across && _marked[row * Across + column + 1]) column++;
                _areas.Add((first * _side, row * _side, (column + 1 - first) * _side, _side));
            }
        }

        return _areas;
    }

    private static int Patch(float clip) => int.Clamp((int)MathF.Floor((clip + 1) / 2 * Across), 0, Across - 1);
}
