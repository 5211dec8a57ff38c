/*
 * Starts routines, resumes those that are due and drops the finished ones. Start runs a routine to
 * its first yield at once, and ResumeDue carries it on from there. The roster lets routines start
 * or stop others during a walk.
 */
using System.Collections;

namespace Crunchway.Engine;

internal sealed class RoutineRunner(Clock clock)
{
    private readonly Roster<Routine> _routines = new();

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.SceneObject.ActiveInHierarchy)
        {
            // Listed before its first step, so that a StopAll called within that step reaches it.
            _routines.Add(routine);
            routine.Resume(clock);
        }
        else
        {
            Log.Error($"A routine cannot start on the inactive object {owner.Name}.");
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Stops the routines of a component, or of all components of a scene object.</summary>
    public void StopAll(EngineObject owner)
    {
        foreach (var routine in _routines)
        {
            // Only marks the routine as done; ResumeDue removes it on its next walk.
            if (routine.Owner == owner || routine.Owner.SceneObject == owner)
                routine.Stop();
        }
    }

    public void ResumeDue(bool atEndOfFrame)
    {
        foreach (var routine in _routines)
        {
            if (!routine.IsDone && routine.IsDue(clock, atEndOfFrame))
                routine.Resume(clock);
            if (routine.IsDone)
                _routines.Remove(routine);
        }
    }
}
