/*
 * Begin runs a routine to its first wait and lists it only if it is unfinished; each Resume then
 * moves the listed ones on.
 */
namespace Parapet.Engine;

/// <summary>Resumes the waiting routines once a frame, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _waiting = [];

    public void Begin(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            _waiting.Add(routine);
    }

    public void Resume()
    {
        // The count is fixed first, so a routine begun by another's step is not resumed twice in
        // this pass.
        for (int i = 0, count = _waiting.Count; i < count; i++)
            _waiting[i].Resume();
        _waiting.RemoveAll(static routine => routine.IsDone);
    }
}
