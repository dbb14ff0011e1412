/*
 * Start runs a routine's first step at once and lists it; Advance then resumes those that are due
 * and drops those no longer running.
 */
namespace Tidekeep.Engine;

/// <summary>The scene's waiting routines, resumed in the order in which they were started.</summary>
public sealed class Routines(Scene scene)
{
    private readonly List<Routine> waiting = [];

    public int Count => waiting.Count;

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            scene.Guard(routine, static routine => routine.Resume());
            waiting.Add(routine);
        }

        return routine;
    }

    internal void Advance()
    {
        // Goes by index because a resumed routine may start another, which appends to the list; a
        // foreach would throw.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsDue)
                scene.Run(waiting[i], static routine => routine.Resume());
        }

        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
