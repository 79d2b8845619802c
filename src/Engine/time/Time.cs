namespace Ostrune.Engine;

/// <summary>The current run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = Clock.FixedDelta;

    /// <summary>Game time that this frame covers; inside a fixed step, the length of the step.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>
    /// Game time since the main scene opened. A level plays the same at any hour of a run, and keeps its precision in a
    /// long one.
    /// </summary>
    public static float Now => (float)(Runtime.Current.Clock.Now - Runtime.Current.Clock.SceneStart);

    /// <summary>Game time since the run began, for what goes on from one scene into the next.</summary>
    public static float RunNow => (float)Runtime.Current.Clock.Now;

    public static float RealDelta => Runtime.Current.Clock.RealDelta;
    public static float RealNow => (float)Runtime.Current.Clock.RealNow;
    public static int Frame => Runtime.Current.Clock.Frame;
    public static DateTime LocalDate => Runtime.Current.Clock.Date.DateTime;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }
}
