namespace Zorvanti.Engine;

/// <summary>The routines of one App, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            App.Current.Guard(routine, static each => each.Step());
        }

        return routine;
    }

    /// <summary>Steps the routines that are due, and answers whether any was.</summary>
    public bool Run(App app, bool endOfFrame)
    {
        bool stepped = false;
        // Routines started along the way have had their first step, and wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(app, endOfFrame))
            {
                app.Guard(routines[i], static each => each.Step());
                stepped = true;
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
        return stepped;
    }
}
