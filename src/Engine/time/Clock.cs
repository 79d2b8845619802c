namespace Ostrune.Engine;

/// <summary>The clocks of one run. Game code reads them through <see cref="Time"/>.</summary>
public sealed class Clock
{
    public const float FixedDelta = 0.02f;
    public const float LongestFrame = 0.1f;

    private readonly RuntimeOptions _options;
    private double _unstepped;
    private float _frameDelta;
    private TimeSpan _calendarShift;

    internal Clock(RuntimeOptions options) => _options = options;

    public int Frame { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>The game time at which the main scene opened.</summary>
    public double SceneStart { get; private set; }

    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    public float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>While held, game time stands still, whatever its scale, and no sound is heard. Real time goes on.</summary>
    public bool IsHeld { get; set; }

    public DateTimeOffset Date => (_options.Calendar?.GetLocalNow() ?? _options.StartDate.AddSeconds(RealNow)) + _calendarShift;

    /// <summary>How far game time has run into the next fixed step, from 0 to 1.</summary>
    internal float FixedStepFraction => Maths.Clamp01((float)(_unstepped / FixedDelta));

    /// <summary>Moves the date without running frames, as time spent in the background does.</summary>
    public void ShiftDate(TimeSpan span) => _calendarShift += span;

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = _frameDelta = IsHeld ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool BeginFixedStep()
    {
        if (_unstepped < FixedDelta) return false;

        _unstepped -= FixedDelta;
        Delta = FixedDelta;
        return true;
    }

    internal void EndFixedStep() => Delta = _frameDelta;

    /// <summary>
    /// A new main scene begins on a whole fixed step and at game time 0, so that what happens in it is the same however
    /// long the run went on before it: its fixed steps fall on the same frames, and its times round the same way.
    /// </summary>
    internal void BeginScene() => (_unstepped, SceneStart) = (0, Now);
}
