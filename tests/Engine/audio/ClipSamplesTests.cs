/*
 * Checks that packing 16-bit samples loses nothing. Make builds a signal for each named case, the
 * test packs it and compares it first as a whole and then frame by frame through one reader. The
 * reader is kept for all the reads, so what it holds from one block must not leak into an answer
 * from another.
 */
namespace Ostrune.Tests;

public sealed class ClipSamplesTests
{
    private const int Block = ClipSamples.BlockFrames;

    /// <summary>
    /// Lengths are set against the block size: 2 * Block + 1 leaves a single frame in the last
    /// block, and the others end partway or exactly on an edge.
    /// </summary>
    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 2, Block },
        { "one frame", 1, 1 },
        { "a tone over a block's edge", 2, 2 * Block + 1 },
        { "noise, loud and quiet by turns", 2, 3 * Block + 77 },
        { "the largest steps there are", 1, Block + 5 },
        { "a tone in both channels, the second a little off", 2, Block + 300 },
        { "the two channels at opposite ends by turns", 2, Block + 9 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Packed_samples_come_back_as_they_went_in_read_in_any_order(string signal, int channels, int frames)
    {
        short[] samples = Make(signal, channels * frames);

        ClipSamples packed = ClipSamples.Pack(samples, channels);
        ClipSamples.Reader reader = packed.Read();

        Assert.Equal(samples, packed.ToArray());
        // Seeded from the length, so a failing case fails again in the same way.
        var rng = new Rng(frames);
        for (int i = 0; i < 2000; i++)
        {
            // Mostly onwards, as a voice reads, with jumps back and across blocks.
            int frame = rng.Chance(0.9f) ? Math.Min(frames - 1, i % frames) : rng.Range(0, frames);
            // With one channel both indices are the same, so the single sample is expected on both
            // sides.
            Vector2 expected = new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / short.MaxValue;
            Assert.Equal(expected, reader.FrameAt(frame));
        }
    }

    private static short[] Make(string signal, int count)
    {
        var rng = new Rng(count);
        // The index counts samples, not frames. For two channels i / 2 is the frame and i % 2 the
        // side, so the opposite-ends signal gives (max, min), then (min, max). The noise changes
        // its loudness every Block samples, which is every half block of frames in stereo.
        return [.. Enumerable.Range(0, count).Select(i => (short)(signal switch
        {
            "silence" => 0,
            "one frame" => short.MinValue,
            "a tone over a block's edge" => (short)(20000 * MathF.Sin(i * 0.01f)),
            "noise, loud and quiet by turns" =>
                (short)rng.Range(i / Block % 2 == 0 ? -300 : -32768, i / Block % 2 == 0 ? 300 : 32768),
            "a tone in both channels, the second a little off" =>
                (short)(20000 * MathF.Sin(i / 2 * 0.01f) + i % 2 * rng.Range(-4, 5)),
            "the two channels at opposite ends by turns" => (i / 2 + i % 2) % 2 == 0 ? short.MaxValue : short.MinValue,
            _ => i % 2 == 0 ? short.MaxValue : short.MinValue,
        }))];
    }
}
