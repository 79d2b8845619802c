/*
 * Measures the game's sounds as samples: loudness and quiet ends for the effects, looping and
 * packing for the music, and pitch for the instruments. Effects and music both go through
 * CleanSamples, which makes checks of its own before it hands the samples over.
 */
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public async Task Every_effect_is_audible_unclipped_and_silent_at_both_ends()
    {
        // Reflection picks up a new property of Sounds by itself, whether it holds one clip or
        // several.
        AudioClip[] effects = [.. typeof(Sounds).GetProperties()
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])];

        Assert.NotEmpty(effects);
        await Assert.AllAsync(effects, async clip =>
        {
            float[] samples = await CleanSamples(clip);
            Assert.InRange(samples[0], -0.005f, 0.005f);
            Assert.InRange(samples[^1], -0.005f, 0.005f);
        });
    }

    [Fact]
    public Task Every_piece_is_long_never_silent_joins_its_end_to_its_start_and_is_kept_packed() =>
        Assert.AllAsync([Music.LanternRoad, Music.MoonOverTerraces, Music.QuietBlade], async clip =>
        {
            // Stereo samples alternate, so the even ones are the left channel.
            float[] left = [.. (await CleanSamples(clip)).Where((_, index) => index % 2 == 0)];

            Assert.True(clip.Length >= 45);
            // Unpacked, a million stereo frames take 4,000,000 bytes; here they may take 2,800,000
            // at most.
            Assert.InRange((await clip.Load()).Size, 0, 0.7 * clip.FrameCount * clip.Channels * sizeof(short));
            Assert.All(left.Chunk(AudioClip.SampleRate / 4), stretch => Assert.True(stretch.Max() > 0.005f));
            // The last step is carried on by one sample: an end of 0.10, 0.11 must lead to a start
            // near 0.12, or the loop would click.
            Assert.Equal(2 * left[^1] - left[^2], left[0], 0.003f);
        });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("D2", 73.42)]
    [InlineData("G#5", 830.61)]
    public void The_tuned_instruments_sound_the_note_they_are_given(string note, double hertz)
    {
        Instrument[] band = [Instruments.Zither, Instruments.Lute, Instruments.Bass, Instruments.Flute, Instruments.Marimba];

        Assert.All(band, instrument =>
        {
            float[] samples = instrument(Pitch.Of(note), 0.6f).Samples;
            // Tries 25 pitches from 60 cents below the note to 60 above. At 440 Hz, 5 cents up is
            // about 441.3 Hz.
            int centsOff = Enumerable.Range(-12, 25).Select(step => step * 5)
                .MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(centsOff, -5, 5);
        });
    }

    /// <summary>
    /// One term of a Fourier transform. It is not divided by the length, so it only ranks pitches
    /// within the same samples.
    /// </summary>
    private static double Strength(float[] samples, double hertz) => samples
        .Select((sample, index) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * index / AudioClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    private static async Task<float[]> CleanSamples(AudioClip clip)
    {
        float[] samples = Array.ConvertAll((await clip.Load()).ToArray(), sample => (float)sample / short.MaxValue);
        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.9f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        return samples;
    }
}
