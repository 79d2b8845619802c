namespace Ostrune.Engine;

/// <summary>
/// Holds a signal under a ceiling. It looks a moment ahead, so it turns down before a peak and does not distort it.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    private const int LookAhead = 96;
    private const float AttackRate = 5f / LookAhead;
    private const float ReleaseRate = 1 / (0.12f * AudioClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _index;
    private int _hold;
    private float _allowed = 1;
    private float _gain = 1;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * _allowed > ceiling) (_allowed, _hold) = (ceiling / peak, LookAhead);
            else if (_hold > 0) _hold--;
            else _allowed += (1 - _allowed) * ReleaseRate;

            _gain += (_allowed - _gain) * AttackRate;
            (frame, _delayed[_index]) = (_delayed[_index], frame);
            frame = Vector2.Clamp(frame * _gain, new Vector2(-ceiling), new Vector2(ceiling));
            _index = (_index + 1) % LookAhead;
        }
    }
}
