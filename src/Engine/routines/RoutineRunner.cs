/*
 * Owns the list of started routines and drives them phase by phase. Start runs the first step
 * before it returns; Resume advances those that are due. Stopping only marks a routine, and marked
 * ones are removed at the end of the frame, so indexes hold while a pass is under way.
 */
namespace Ostrune.Engine;

/// <summary>Resumes the routines of one run, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Runtime runtime)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, runtime.Clock);
        if (!owner.Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        owner.HasRunRoutines = true;
        // Listed before its first step, so that a StopAll made from inside that step finds it.
        _routines.Add(routine);
        Advance(routine, phase: null);
        return routine;
    }

    public void StopAll(Component owner)
    {
        if (!owner.HasRunRoutines) return;

        owner.HasRunRoutines = false;
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken first: routines started during this pass have already run their first
        // step and wait for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning) Advance(_routines[i], phase);
        }

        if (phase == RoutinePhase.EndOfFrame) _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, RoutinePhase? phase)
    {
        try
        {
            // A null phase means the first run, which skips the due test. IsDue may call a game's
            // condition, so it is guarded too.
            if (phase is not { } now || routine.IsDue(now)) routine.Advance();
        }
        catch (Exception exception)
        {
            routine.Stop();
            runtime.Log.Write(exception);
        }
    }
}
