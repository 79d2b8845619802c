namespace Ostrune.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them; shareable once built. The first state of a layer
/// is where it starts. Ways are tried in the order written, and name states that were added before them.
/// </summary>
public sealed class AnimatorController
{
    public const float DefaultFade = 0.1f;

    private readonly List<Machine> _layers = [new()];

    internal IReadOnlyList<Machine> Layers => _layers;

    /// <summary>A controller that waits, and plays each clip when the trigger of the clip's name is fired.</summary>
    public static AnimatorController OfTriggers(params ReadOnlySpan<Clip> clips)
    {
        AnimatorController controller = new AnimatorController().State("", null);
        foreach (Clip clip in clips) controller.State(clip).On(clip.Name, clip.Name, fade: 0);
        return controller;
    }

    /// <summary>Adds a state named after its clip. <paramref name="pace"/> gives its speed, 1 when left out.</summary>
    public AnimatorController State(Clip clip, Func<Animator, float>? pace = null) => State(clip.Name, clip, pace);

    /// <summary>Adds a state; one without a clip moves nothing.</summary>
    public AnimatorController State(string name, Clip? clip, Func<Animator, float>? pace = null)
    {
        _layers[^1].States.Add(new Step(name, clip, pace));
        return this;
    }

    /// <summary>A trigger starts a state from its beginning: from any state, or only <paramref name="from"/> one.</summary>
    public AnimatorController On(
        string trigger, string to, float fade = DefaultFade, string? from = null, Func<Animator, bool>? when = null) =>
        Connect(from, to, trigger, when, waitsForEnd: false, fade);

    /// <summary>One state gives way to another as soon as a condition holds.</summary>
    public AnimatorController When(string from, string to, Func<Animator, bool> condition, float fade = DefaultFade) =>
        Connect(from, to, null, condition, waitsForEnd: false, fade);

    /// <summary>One state gives way to another when its clip has played once.</summary>
    public AnimatorController After(string from, string to, float fade = DefaultFade) =>
        Connect(from, to, null, null, waitsForEnd: true, fade);

    /// <summary>Begins a further state machine that runs beside the others and wins wherever its clips have keys.</summary>
    public AnimatorController Layer()
    {
        _layers.Add(new Machine());
        return this;
    }

    /// <summary>The clip of a state, on whichever layer.</summary>
    public Clip? FindClip(string state) =>
        _layers.Select(layer => layer.Find(state)?.Clip).FirstOrDefault(clip => clip is not null);

    private AnimatorController Connect(string? from, string to, string? trigger, Func<Animator, bool>? when, bool waitsForEnd,
        float fade)
    {
        Machine layer = _layers[^1];
        Step Named(string name) =>
            layer.Find(name) ?? throw new ArgumentException($"There is no state '{name}' on this layer yet.");

        layer.Ways.Add(new Way(from is null ? null : Named(from), Named(to), trigger, when, waitsForEnd, fade));
        return this;
    }

    internal sealed class Step(string name, Clip? clip, Func<Animator, float>? pace)
    {
        public string Name => name;
        public Clip? Clip => clip;
        public Func<Animator, float>? Pace => pace;
    }

    internal sealed record Way(
        Step? From, Step To, string? Trigger, Func<Animator, bool>? Condition, bool WaitsForEnd, float Fade);

    internal sealed class Machine
    {
        public List<Step> States { get; } = [];
        public List<Way> Ways { get; } = [];

        public Step? Find(string name)
        {
            foreach (Step state in States)
            {
                if (state.Name == name) return state;
            }

            return null;
        }
    }
}
