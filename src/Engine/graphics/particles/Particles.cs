namespace Ostrune.Engine;

/// <summary>A particle effect made of one or more emitters. Hiding it wipes it.</summary>
public sealed class Particles(params Emitter[] emitters) : Renderer(Material.Translucent)
{
    private readonly ParticleStream[] _streams = Array.ConvertAll(emitters, emitter => new ParticleStream(emitter));

    /// <summary>Whether the effect plays by itself each time it is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Whether it ignores the game's time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether it rests until a camera first looks at it, so that it costs nothing without a window.</summary>
    public bool WaitsForCamera { get; set; }

    public bool IsEmitting => Array.Exists(_streams, static stream => stream.IsEmitting);

    /// <summary>Whether it still emits or has live particles.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var stream in _streams) count += stream.Count;

            return count;
        }
    }

    /// <summary>
    /// Starts emitting from the beginning, late in this frame, so the node can still be placed. Live particles stay.
    /// </summary>
    public void Play()
    {
        foreach (var stream in _streams) stream.Start();
    }

    /// <summary>Stops emitting, and lets the live particles run out.</summary>
    public void Stop()
    {
        foreach (var stream in _streams) stream.IsEmitting = false;
    }

    /// <summary>Removes the live particles.</summary>
    public void Clear()
    {
        foreach (var stream in _streams) stream.Clear();
    }

    protected internal override void Submit(DrawList list)
    {
        WaitsForCamera = false;
        foreach (var stream in _streams) stream.Submit(list, this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (WaitsForCamera) return;

        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        foreach (var stream in _streams) stream.Step(seconds, Node);
    }
}
