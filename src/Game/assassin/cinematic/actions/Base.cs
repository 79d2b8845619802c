namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>One timed action of a cinematic.</summary>
public abstract class Base
{
    internal int _id = -1;
    internal EActionType _actionType = EActionType.Unknown;
    internal float _time;
    internal string _devDesc = "";

    private Component? _owner;
    private Routine? _routine;

    public int Id => _id;
    public EActionType ActionType => _actionType;

    /// <summary>When it starts, in seconds from the start of the cinematic.</summary>
    public float Time => _time;

    public string DevDesc => _devDesc;
    public ProjectorPlayContext PlayContext { get; set; } = null!;

    /// <summary>How long it takes, in seconds.</summary>
    internal virtual float Length => 0;

    private protected bool IsRunning => _routine.Runs();

    public void Init(Component owner, ProjectorPlayContext context) => (_owner, PlayContext) = (owner, context);

    public virtual void Play() { }

    public virtual void Stop() { }

    /// <summary>Calls back once a frame with the share of a duration that has passed, from 0 up to but not including 1.</summary>
    private protected static IEnumerator<Wait> Over(float duration, Action<float> step)
    {
        for (float timer = 0; timer < duration; timer += Engine.Time.Delta)
        {
            step(timer / duration);
            yield return Wait.Frame;
        }
    }

    /// <summary>Like <see cref="Over"/>, but ending with exactly 1.</summary>
    private protected static IEnumerator<Wait> Tween(float duration, Action<float> step)
    {
        yield return Wait.For(Over(duration, step));
        step(1);
    }

    private protected void Begin(IEnumerator<Wait> steps)
    {
        End();
        _routine = _owner?.Run(steps);
    }

    private protected void End() => _routine?.Stop();
}
