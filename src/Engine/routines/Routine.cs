/*
 * Keeps the progress of one routine: the iterator now running, the outer ones that wait for it,
 * and the last wait yielded. The runner asks IsDue in each phase and calls Advance when it is;
 * exceptions from steps or conditions pass through to the runner. Stop only clears a flag, so a
 * step that stops its own routine still runs to its next yield.
 */
namespace Ostrune.Engine;

/// <summary>The handle of one started routine. It is never reused, so a stale handle is harmless.</summary>
public sealed class Routine
{
    private readonly Clock _clock;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps, Clock clock)
    {
        Owner = owner;
        _steps = steps;
        _clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// Arm order matters: the third arm holds the remaining kinds to Update and to a later frame,
    /// so Seconds(0) yielded in frame 10 resumes in frame 11 at the earliest.
    /// </summary>
    internal bool IsDue(RoutinePhase phase) => _wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Update || _clock.Frame == _waitingSinceFrame => false,
        WaitKind.GameTime => _clock.Now >= _dueAt,
        WaitKind.RealTime => _clock.RealNow >= _dueAt,
        WaitKind.Condition => ConditionHolds(),
        _ => true,
    };

    /// <summary>Runs up to the next wait that takes time.</summary>
    internal void Advance()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                // A finished nested iterator hands back to its caller within the same call, so
                // nesting costs no frame.
                if (_callers is { Count: > 0 }) _steps = _callers.Pop();
                else Stop();
                continue;
            }

            _wait = _steps.Current;
            if (_wait.Kind == WaitKind.Nested)
            {
                (_callers ??= new()).Push(_steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
            }
            else if (_wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                _waitingSinceFrame = _clock.Frame;
                // Only the two timed kinds read this, each against the clock it was set from.
                _dueAt = (_wait.Kind == WaitKind.RealTime ? _clock.RealNow : _clock.Now) + _wait.Length;
                return;
            }
        }
    }

    private bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();
}
