/*
 * Checks audio sources and the mixer without a sound device. Runtime steps move the clock and the
 * sources, while Listen pulls samples from the mixer as a device would, so a test can let the two
 * run apart. Most tests play Hum, a tone of known size and shape, and judge what is heard by its
 * peaks and by the largest jump between neighbouring samples, which shows up clicks and gaps.
 */
namespace Ostrune.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private readonly Runtime _runtime = new(new RuntimeOptions());

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(0.5, 1, 3)]
    public void A_source_plays_by_the_real_clock_and_makes_no_samples_unheard(float pitch, float delay, float expectedSeconds)
    {
        // The clip lasts one second, so the expected time is the delay plus 1 / pitch: 1 + 1 / 0.5
        // = 3 for the last case.
        var clip = new AudioClip("silence", 1, 1, _ => { });
        AudioSource source = Spawn(new AudioSource { Clip = clip, Pitch = pitch });
        // With game time frozen, the source can only end if it follows the real clock.
        Time.Scale = 0;

        source.Play(delay);
        while (source.IsPlaying && Time.RealNow < 10) _runtime.Step(0.01f);

        Assert.Equal(expectedSeconds, Time.RealNow, 0.02f);
        // No mixer is attached here, so nothing has asked for the samples.
        Assert.False(clip.IsLoaded);
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(1.2)]
    public void A_queued_clip_follows_without_a_gap_though_the_device_and_the_clock_disagree(float deviceSpeed)
    {
        AudioMixer mixer = AudioMixer.Attach(_runtime);
        AudioClip clip = Hum();
        AudioSource source = Spawn(new AudioSource { Clip = clip });
        List<float> heard = [];

        source.Play();
        for (int frame = 0; frame < 250; frame++)
        {
            // Refilled whenever the queue is empty, so that the one second clip has a successor
            // throughout the 2.5 seconds.
            if (!source.HasQueued) source.Queue(clip);
            _runtime.Step(0.01f);
            // For each 0.01 seconds of the clock, the device takes 0.008 or 0.012 seconds of
            // sound.
            heard.AddRange(Listen(mixer, 0.01f * deviceSpeed).Select(sides => sides.X));
        }

        // Leaves out the first 20 ms, then looks at pieces of 10 ms, one cycle of the tone each. A
        // gap would leave a cycle without its full crest of 0.5. The last piece may be cut short,
        // so it is dropped.
        Assert.All(heard.Skip(Rate / 50).Chunk(Rate / 100).SkipLast(1), cycle => Assert.InRange(cycle.Max(), 0.49f, 0.51f));
        Assert.True(LargestStep(heard) < 0.03f);
    }

    [Fact]
    public void Many_loud_sounds_are_turned_down_rather_than_clipped()
    {
        AudioMixer mixer = AudioMixer.Attach(_runtime);
        // Twelve tones in step at 0.5 add up to 6, far above full scale.
        for (int i = 0; i < 12; i++) Spawn(new AudioSource { Clip = Hum() }).Play();

        float[] sizes = [.. Listen(mixer, 0.5f).Skip(Rate / 10).Select(sides => MathF.Abs(sides.X))];

        Assert.InRange(sizes.Max(), 0.85f, AudioMixer.Ceiling);
        // The mean size of a sine is 2 / pi of its peak, about 0.64. Clipping would flatten the
        // crests and raise that ratio.
        Assert.Equal(2 / MathF.PI, sizes.Average() / sizes.Max(), 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_or_stopping_falls_silent_without_a_click(bool mute)
    {
        AudioMixer mixer = AudioMixer.Attach(_runtime);
        AudioSource source = Spawn(new AudioSource { Clip = Hum(), Loop = true });
        source.Play();
        Vector2[] before = Listen(mixer, 0.1f);

        if (mute) source.Mute = true;
        else source.Stop();
        _runtime.Step(0.01f);
        Vector2[] after = Listen(mixer, 0.2f);

        // The two recordings are joined first, so that the step across the moment of change is
        // measured too.
        Assert.True(LargestStep([.. before.Concat(after).Select(sides => sides.X)]) < 0.03f);
        Assert.Equal(Vector2.Zero, after[^1]);
        // A muted source goes on playing unheard, while a stopped one does not.
        Assert.Equal(mute, source.IsPlaying);
    }

    [Fact]
    public void A_positioned_sound_comes_from_its_side_and_fades_with_distance()
    {
        AudioMixer mixer = AudioMixer.Attach(_runtime);
        Spawn(new AudioListener());
        AudioSource source = Spawn(new AudioSource { Clip = Hum(), SpatialBlend = 1 });
        source.Node.Position = new Vector3(4, 0, 0);

        source.Play();
        Vector2[] heard = Listen(mixer, 0.1f);

        Assert.Equal(0, heard.Max(sides => sides.X), 0.001f);
        // The tone's peak of 0.5 is divided by the distance of 4, which leaves 0.125 on the right.
        Assert.Equal(0.5f / 4, heard.Max(sides => sides.Y), 0.005f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.7)]
    public void A_long_clip_kept_packed_loops_exactly_as_it_would_whole(float pitch)
    {
        // Long enough to cross the edge of a packed block, and heard for longer than itself, so that it loops.
        const float Seconds = 0.3f;
        // Samples of the two channels alternate: i / 2 is the frame, a whole number on purpose,
        // and i % 2 is the channel, whose phase is shifted by one radian so that swapped channels
        // would show.
        static short Sample(int i) => AudioClip.Quantise(0.5f * MathF.Sin(MathF.Tau * 97 * (i / 2) / Rate + i % 2));
        var whole = new AudioClip("whole", Seconds, 2, samples =>
        {
            // Built from the same quantised values as the packed clip, so that the two recordings
            // can be compared exactly.
            for (int i = 0; i < samples.Length; i++) samples[i] = Sample(i) / (float)short.MaxValue;
        });
        var packed = AudioClip.Long("packed", Seconds, 2, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = Sample(i);
        });
        AudioMixer mixer = AudioMixer.Attach(_runtime);

        Vector2[] Loop(AudioClip clip)
        {
            clip.Load().Wait();
            AudioSource source = Spawn(new AudioSource { Clip = clip, Loop = true, Pitch = pitch });
            source.Play();
            _runtime.Step(0.01f);
            Vector2[] heard = Listen(mixer, 1);
            source.Stop();
            _runtime.Step(0.01f);
            // Drains what is left of the stopped sound, since both clips are played through the
            // same mixer.
            Listen(mixer, 0.5f);
            return heard;
        }

        Assert.Equal(Loop(whole), Loop(packed));
    }

    // 100 Hz at half scale, starting on a crest.
    private static AudioClip Hum()
    {
        var clip = new AudioClip("hum", 1, 1, samples =>
        {
            // A whole number of cycles fits into the second, so the end meets the beginning
            // smoothly. Starting on a crest makes a missing fade audible as a large step.
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Cos(MathF.Tau * 100 * i / Rate);
        });
        clip.Load().Wait();
        return clip;
    }

    private static T Spawn<T>(T component) where T : Component => new Node("Sound").With(component).Spawn().Get<T>();

    private static Vector2[] Listen(AudioMixer mixer, float seconds)
    {
        var samples = new float[(int)(seconds * Rate) * AudioMixer.Channels];
        mixer.Mix(samples);
        return [.. samples.Chunk(AudioMixer.Channels).Select(sides => new Vector2(sides))];
    }

    private static float LargestStep(List<float> samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
