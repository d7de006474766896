/*
 * Keeps started routines in a list and drops the ended ones in the end-of-frame pass.
 */
namespace Duskward.Engine.Timing;

/// <summary>Resumes routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Resume(bool endOfFrame)
    {
        // Routines started meanwhile join the list but are first resumed in the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(endOfFrame);
        if (endOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
