namespace Ostrune.Engine;

/// <summary>
/// One property of one node. When another clip takes it over, it fades from the value last shown, so that a blend
/// can be interrupted at any moment without a jump, and only one clip is ever sampled.
/// </summary>
internal sealed class ClipChannel(AnimatedProperty property, Action<Vector4> set)
{
    private Vector4 _shown;
    private Vector4 _fadeStart;
    private float _fadeLength;
    private float _fadeTime;
    private int _writer;

    /// <summary>The pass in which it was last written.</summary>
    public int Pass { get; set; } = -1;

    public void Write(Vector4 value, int writer, float fade, float delta)
    {
        if (writer != _writer)
        {
            _fadeLength = _writer == 0 ? 0 : fade;
            _fadeTime = 0;
            _fadeStart = _shown;
            _writer = writer;
        }

        _fadeTime += delta;
        _shown = _fadeTime < _fadeLength ? property.Blend(_fadeStart, value, Maths.SmoothStep(_fadeTime / _fadeLength)) : value;
        set(_shown);
    }
}
