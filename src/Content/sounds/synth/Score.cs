using System.Runtime.InteropServices;

namespace Ostrune.Content;

/// <summary>
/// A looping piece being written down. Bars are parted by "|" and split evenly among their words: a note, notes joined
/// by "+", "-" to hold or "." to rest. Whatever rings past the last bar is heard in the first, so the loop has no seam.
/// </summary>
internal sealed class Score
{
    private const float RoomSeconds = 2.2f;
    private const float Loudness = 0.15f;
    private const float Peak = 0.9f;

    // Frames mixed at a time: a piece is never held whole as floats, only as the finished 16-bit samples.
    private const int Block = 4096;

    // Pieces are made one after another, in the order they are asked for: each needs tens of megabytes of notes while it
    // is mixed. The game keeps every piece once it is made, so when the desk is idle it makes the next one unasked, and no
    // level begins while its music is still being made.
    private static readonly TaskScheduler Desk = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private static readonly List<AudioClip> Pieces = [];

    private readonly int _frameCount;
    private readonly float _barSeconds;
    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Sound> _played = [];
    private readonly List<Stroke> _strokes = [];
    private readonly Rng _touch = new(1);

    private Score(int frameCount, float barSeconds)
    {
        _frameCount = frameCount;
        _barSeconds = barSeconds;
    }

    public static AudioClip Piece(string name, float beatsAMinute, int beatsABar, int bars, Action<Score> write)
    {
        float barSeconds = beatsABar * 60 / beatsAMinute;
        var piece = AudioClip.Long(name, bars * barSeconds, 2, maker: Desk, render: samples =>
        {
            Make(samples, barSeconds, write);
            lock (Pieces) Pieces.FirstOrDefault(other => !other.IsLoaded)?.Load();
        });
        lock (Pieces) Pieces.Add(piece);
        return piece;
    }

    /// <summary>Plays a line from a bar on, counted from 0.</summary>
    public void Play(Seat seat, int bar, string line, int octaves = 0)
    {
        (string Word, float At, float Step)[] steps = [.. line.Split('|')
            .SelectMany((text, index) => Divide(Words(text), bar + index))];
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i].Word is "-" or ".") continue;

            float held = steps[i].Step + steps.Skip(i + 1).TakeWhile(step => step.Word == "-").Sum(step => step.Step);
            foreach (string note in steps[i].Word.Split('+'))
            {
                Strike(seat, steps[i].At, Pitch.Of(note) * MathF.Pow(2, octaves), held, 1);
            }
        }
    }

    /// <summary>
    /// Plays a one-bar figure over each chord in turn. A digit in the figure stands for that note of the chord.
    /// </summary>
    public void Accompany(Seat seat, int bar, IEnumerable<string> chords, string figure, int octaves = 0)
    {
        IEnumerable<string> bars = chords.Select(Words).Select(notes =>
            string.Concat(figure.Select(sign => char.IsAsciiDigit(sign) ? notes[sign - '0'] : $"{sign}")));
        Play(seat, bar, string.Join('|', bars), octaves);
    }

    /// <summary>
    /// Repeats a drum pattern for some bars. Each sign is a step: "X" a hard stroke, "x" a soft one, "." a rest.
    /// </summary>
    public void Drum(Seat seat, int bar, int bars, string pattern)
    {
        string[] patterns = pattern.Split('|');
        for (int index = 0; index < bars; index++)
        {
            foreach ((char sign, float at, _) in Divide(patterns[index % patterns.Length].ToCharArray(), bar + index))
            {
                if (sign != '.') Strike(seat, at, hertz: 0, seconds: 0, force: sign == 'X' ? 1 : 0.5f);
            }
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<(T Sign, float At, float Step)> Divide<T>(T[] signs, int bar) =>
        signs.Select((sign, index) => (sign, (bar + (float)index / signs.Length) * _barSeconds, _barSeconds / signs.Length));

    private void Strike(Seat seat, float at, float hertz, float seconds, float force)
    {
        if (!_played.TryGetValue((seat.Instrument, hertz, seconds), out Sound? sound))
        {
            _played[(seat.Instrument, hertz, seconds)] = sound = seat.Instrument(hertz, seconds);
        }

        // No two strokes of a human hand are quite alike or quite on time.
        float gain = seat.Gain * force * _touch.Range(0.85f, 1.05f);
        int position = (int)((at + _touch.Range(0.001f, 0.008f)) * Sound.Rate) % _frameCount;
        Vector2 sides = Vector2.SquareRoot(new Vector2(1 - seat.Pan, 1 + seat.Pan)) * gain;
        _strokes.Add(new Stroke(sound, position, sides, gain * seat.Room));

        // A note that rings past the end is heard again from the start.
        if (position + sound.Samples.Length > _frameCount)
        {
            _strokes.Add(new Stroke(sound, position - _frameCount, sides, gain * seat.Room));
        }
    }

    private static void Make(short[] samples, float barSeconds, Action<Score> write)
    {
        var score = new Score(samples.Length / 2, barSeconds);
        write(score);
        score.Mix(samples);
    }

    // Mixes the piece twice over, block by block: once to learn its loudness, and once to write it at the right one.
    private void Mix(short[] samples)
    {
        _strokes.Sort((a, b) => a.At.CompareTo(b.At));

        double sum = 0;
        double power = 0;
        Run(block =>
        {
            foreach (float sample in block)
            {
                sum += sample;
                power += sample * sample;
            }
        });

        float offset = (float)(sum / samples.Length);
        float gain = Loudness / (float)Math.Sqrt(power / samples.Length) / Peak;
        int written = 0;
        Run(block =>
        {
            foreach (float sample in block) samples[written++] = AudioClip.Quantise(Level(sample, offset, gain));
        });
    }

    // Brings every piece to one loudness, and rounds off the few peaks that would then be too high.
    private static float Level(float sample, float offset, float gain)
    {
        float level = (sample - offset) * gain;
        return Peak * level / MathF.Sqrt(MathF.Sqrt(1 + level * level * level * level));
    }

    /// <summary>Hands the finished piece, strokes and room together, to <paramref name="use"/> a block at a time.</summary>
    private void Run(Action<ReadOnlySpan<float>> use)
    {
        var frames = new Vector2[Block];
        var toRoom = new float[Block];

        // The room hears the end of the piece first, so it is still ringing when the first bar begins.
        var room = new Room(RoomSeconds);
        for (int at = _frameCount - Math.Min(_frameCount, (int)(2 * RoomSeconds * Sound.Rate)); at < _frameCount; at += Block)
        {
            int count = Math.Min(Block, _frameCount - at);
            MixStrokes(at, frames.AsSpan(0, count), toRoom.AsSpan(0, count));
            foreach (float sample in toRoom.AsSpan(0, count)) room.Answer(sample);
        }

        for (int at = 0; at < _frameCount; at += Block)
        {
            int count = Math.Min(Block, _frameCount - at);
            MixStrokes(at, frames.AsSpan(0, count), toRoom.AsSpan(0, count));
            for (int i = 0; i < count; i++) frames[i] += room.Answer(toRoom[i]);
            use(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(0, count)));
        }
    }

    private void MixStrokes(int start, Span<Vector2> frames, Span<float> toRoom)
    {
        frames.Clear();
        toRoom.Clear();
        int end = start + frames.Length;
        foreach (Stroke stroke in _strokes)
        {
            if (stroke.At >= end) break;

            int from = Math.Max(start, stroke.At);
            int to = Math.Min(end, stroke.At + stroke.Sound.Samples.Length);
            for (int frame = from; frame < to; frame++)
            {
                float sample = stroke.Sound.Samples[frame - stroke.At];
                frames[frame - start] += stroke.Sides * sample;
                toRoom[frame - start] += sample * stroke.ToRoom;
            }
        }
    }

    /// <param name="At">The first frame, below 0 for the part of a note that rings on past the end.</param>
    private readonly record struct Stroke(Sound Sound, int At, Vector2 Sides, float ToRoom);
}
