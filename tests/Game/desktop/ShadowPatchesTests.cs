using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class ShadowPatchesTests
{
    /// <summary>Every texel of a map of 1024 that a box covers, or lies within a texel of it, is in one of the areas.</summary>
    [Theory]
    [InlineData(-0.3f, -0.3f, -0.28f, -0.25f)]
    [InlineData(-1f, -1f, -0.99f, -0.99f)]
    [InlineData(0.95f, 0.1f, 1.2f, 0.2f)]
    [InlineData(-0.5f, 0.4f, 0.5f, 0.45f)]
    public void The_areas_cover_whatever_a_box_darkened_and_its_blurred_edge(float left, float bottom, float right, float top)
    {
        var patches = new ShadowPatches(1024);
        patches.Mark(new Bounds(new Vector3(left, bottom, 0), new Vector3(right, top, 1)));
        List<(int X, int Y, int Width, int Height)> areas = patches.Areas();

        int Texel(float clip) => int.Clamp((int)MathF.Floor((clip + 1) / 2 * 1024), 0, 1023);
        for (int y = Texel(bottom) - 1; y <= Texel(top) + 1; y++)
        {
            for (int x = Texel(left) - 1; x <= Texel(right) + 1; x++)
            {
                if (x is < 0 or > 1023 || y is < 0 or > 1023) continue;

                Assert.Contains(areas, area => x >= area.X && x < area.X + area.Width && y >= area.Y && y < area.Y + area.Height);
            }
        }
    }

    [Fact]
    public void Neighbouring_patches_are_copied_together_and_a_cleared_map_copies_nothing()
    {
        var patches = new ShadowPatches(1024);
        patches.Mark(new Bounds(new Vector3(-0.02f, -0.02f, 0), new Vector3(0.02f, 0.02f, 0)));

        // Two patches a side of 32 texels, and one more on each side for the blur.
        Assert.Equal([(448, 448, 128, 32), (448, 480, 128, 32), (448, 512, 128, 32), (448, 544, 128, 32)], patches.Areas());

        patches.Clear();
        Assert.Empty(patches.Areas());
    }
}
