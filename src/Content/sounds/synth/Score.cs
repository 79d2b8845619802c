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

    private readonly float[] _samples;
    private readonly float[] _toRoom;
    private readonly float _barSeconds;
    private readonly Dictionary<(Instrument, float Hertz, float Seconds), Sound> _played = [];
    private readonly Rng _touch = new(1);

    private Score(float[] samples, float barSeconds)
    {
        _samples = samples;
        _toRoom = new float[samples.Length / 2];
        _barSeconds = barSeconds;
    }

    private Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(_samples.AsSpan());

    public static AudioClip Piece(string name, float beatsAMinute, int beatsABar, int bars, Action<Score> write)
    {
        float barSeconds = beatsABar * 60 / beatsAMinute;
        return new AudioClip(name, bars * barSeconds, 2, samples =>
        {
            var score = new Score(samples, barSeconds);
            write(score);
            score.AddRoom();
            score.Level();
        });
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
            foreach (string note in steps[i].Word.Split('+')) Strike(seat, steps[i].At, Pitch.Of(note) * MathF.Pow(2, octaves), held, 1);
        }
    }

    /// <summary>Plays a one-bar figure over each chord in turn. A digit in the figure stands for that note of the chord.</summary>
    public void Accompany(Seat seat, int bar, IEnumerable<string> chords, string figure, int octaves = 0)
    {
        IEnumerable<string> bars = chords.Select(Words).Select(notes =>
            string.Concat(figure.Select(sign => char.IsAsciiDigit(sign) ? notes[sign - '0'] : $"{sign}")));
        Play(seat, bar, string.Join('|', bars), octaves);
    }

    /// <summary>Repeats a drum pattern for some bars. Each sign is a step: "X" a hard stroke, "x" a soft one, "." a rest.</summary>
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
        int position = (int)((at + _touch.Range(0.001f, 0.008f)) * Sound.Rate);
        Vector2 sides = Vector2.SquareRoot(new Vector2(1 - seat.Pan, 1 + seat.Pan)) * gain;
        Span<Vector2> frames = Frames;
        foreach (float sample in sound.Samples)
        {
            if (position >= frames.Length) position -= frames.Length;

            frames[position] += sides * sample;
            _toRoom[position++] += sample * gain * seat.Room;
        }
    }

    private void AddRoom()
    {
        // The room hears the end of the piece first, so it is still ringing when the first bar begins.
        var room = new Room(RoomSeconds);
        foreach (float sample in _toRoom.AsSpan()[^(int)(2 * RoomSeconds * Sound.Rate)..]) room.Answer(sample);

        Span<Vector2> frames = Frames;
        for (int i = 0; i < frames.Length; i++) frames[i] += room.Answer(_toRoom[i]);
    }

    // Brings every piece to one loudness, and rounds off the few peaks that would then be too high.
    private void Level()
    {
        double sum = 0;
        double power = 0;
        foreach (float sample in _samples)
        {
            sum += sample;
            power += sample * sample;
        }

        float offset = (float)(sum / _samples.Length);
        float gain = Loudness / (float)Math.Sqrt(power / _samples.Length) / Peak;
        foreach (ref float sample in _samples.AsSpan())
        {
            float level = (sample - offset) * gain;
            sample = Peak * level / MathF.Sqrt(MathF.Sqrt(1 + level * level * level * level));
        }
    }
}
