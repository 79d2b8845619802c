namespace Ostrune.Content;

/// <summary>Reverberation: eight echoes that feed one another and lose their treble as they go.</summary>
internal sealed class Room
{
    private const float Brightness = 0.55f;

    private static readonly int[] EchoLengths = [1031, 1327, 1523, 1871, 2203, 2593, 2969, 3413];

    private readonly float[][] _lines = Array.ConvertAll(EchoLengths, length => new float[length]);
    private readonly float[] _heard = new float[EchoLengths.Length];
    private readonly float[] _feedback;
    private int _time;

    /// <param name="seconds">How long a sound takes to die away.</param>
    public Room(float seconds) =>
        _feedback = Array.ConvertAll(EchoLengths, length => MathF.Pow(0.001f, length / (seconds * Sound.Rate)));

    /// <summary>Takes the next sample and gives the room's answer, left and right.</summary>
    public Vector2 Answer(float sample)
    {
        // Keeps a dying tail away from the tiniest floats, which are very slow to compute with.
        const float Floor = 1e-12f;

        float sum = 0;
        for (int i = 0; i < _lines.Length; i++)
        {
            _heard[i] += (_lines[i][_time % EchoLengths[i]] - _heard[i]) * Brightness;
            sum += _heard[i];
        }

        float shared = sum * 2 / _lines.Length;
        for (int i = 0; i < _lines.Length; i++)
        {
            float echo = _heard[(i + 3) % _lines.Length] - shared;
            _lines[i][_time % EchoLengths[i]] = sample + Floor + echo * _feedback[i];
        }

        _time++;
        return new Vector2(_heard[0] - _heard[2] + _heard[4] - _heard[6], _heard[1] - _heard[3] + _heard[5] - _heard[7]) / 4;
    }
}
