using static Ostrune.Engine.AnimatorController;

namespace Ostrune.Engine;

/// <summary>
/// Runs a controller's state machines on its node. Parameters need no declaring and start as 0 or false. A trigger
/// waits until a way uses it. States change when things are next animated, and a state whose clip has run out is
/// seen at its end for a frame before it gives way. A disabled animator goes back to its first states.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    private const float SwapFade = 0.15f;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<string> _triggers = [];
    private readonly List<string> _usedTriggers = [];
    private AnimatorController? _controller = controller;
    private ClipChannels? _channels;
    private AnimatorLayer[]? _layers;
    private float _fade;

    /// <summary>
    /// A new controller carries on in the states of the same names, where it has them. One whose clip has events starts
    /// over, so that nobody is left waiting for an event that the old clip had not reached.
    /// </summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;

            _controller = value;
            if (_layers is not null) _layers = StartLayers(_layers);
            _fade = SwapFade;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the game's time scale.</summary>
    public bool UseRealTime { get; init; }

    /// <summary>The state of the first layer; a state counts from the moment its fade begins.</summary>
    public string? StateName => Layers is [var first, ..] ? first.State.Name : null;

    /// <summary>How often the first layer's clip has played: 0.5 halfway, and counting on past 1.</summary>
    public float NormalizedTime => Layers is [var first, ..] ? first.Playback.NormalizedTime : 0;

    private AnimatorLayer[] Layers => _layers ??= StartLayers([]);
    private ClipChannels Channels => _channels ??= new ClipChannels(Node);

    /// <summary>Whether any layer is in the state.</summary>
    public bool IsIn(string state)
    {
        foreach (AnimatorLayer layer in Layers)
        {
            if (layer.State.Name == state) return true;
        }

        return false;
    }

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetTrigger(string name)
    {
        if (!IsTriggered(name)) _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether a trigger is fired and not yet used.</summary>
    public bool IsTriggered(string name) => _triggers.Contains(name);

    /// <summary>Enters a state now, whatever the ways say.</summary>
    public void Play(string state, float fade = DefaultFade, float normalizedTime = 0)
    {
        foreach (AnimatorLayer layer in Layers)
        {
            if (layer.Machine.Find(state) is not { } found) continue;

            layer.Enter(found, normalizedTime * (found.Clip?.Length ?? 0));
            _fade = fade;
            return;
        }

        Log.Warning($"The animator of '{Node}' has no state '{state}'.");
    }

    protected override void OnEnable() => Pose(delta: 0);

    protected override void OnDisable()
    {
        _triggers.Clear();
        _fade = 0;
        foreach (AnimatorLayer layer in _layers ?? []) layer.Enter(layer.Machine.States[0]);
    }

    protected override void OnAnimate()
    {
        float delta = (UseRealTime ? Time.RealDelta : Time.Delta) * Speed;
        AnimatorLayer[] layers = Layers;
        TakeOpenWays(layers);
        foreach (AnimatorLayer layer in layers) layer.Playback.Advance(delta * (layer.State.Pace?.Invoke(this) ?? 1));
        Pose(delta);
        foreach (AnimatorLayer layer in layers) layer.Playback.RaiseEvents();
    }

    /// <summary>Every layer sees a trigger before it is used up.</summary>
    private void TakeOpenWays(AnimatorLayer[] layers)
    {
        foreach (AnimatorLayer layer in layers)
        {
            if (layer.FindOpenWay(this) is not { } way) continue;

            layer.Enter(way.To);
            _fade = way.Fade;
            if (way.Trigger is not null) _usedTriggers.Add(way.Trigger);
        }

        foreach (string trigger in _usedTriggers) ResetTrigger(trigger);
        _usedTriggers.Clear();
    }

    private void Pose(float delta)
    {
        AnimatorLayer[] layers = Layers;
        Channels.BeginPass();
        for (int i = layers.Length - 1; i >= 0; i--) layers[i].Playback.Write(_fade, delta);
    }

    private AnimatorLayer[] StartLayers(AnimatorLayer[] previous)
    {
        var layers = new AnimatorLayer[_controller?.Layers.Count ?? 0];
        for (int i = 0; i < layers.Length; i++)
        {
            Machine machine = _controller!.Layers[i];
            layers[i] = new AnimatorLayer(machine, Channels);
            Step? same = i < previous.Length ? machine.Find(previous[i].State.Name) : null;
            double time = same?.Clip is { Events.Count: 0 } clip ? previous[i].Playback.NormalizedTime * clip.Length : 0;
            layers[i].Enter(same ?? machine.States[0], time);
        }

        return layers;
    }
}
