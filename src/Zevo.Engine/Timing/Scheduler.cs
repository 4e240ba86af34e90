namespace Zevo.Engine.Timing;

/// <summary>Runs routines, oldest first. Those started here belong to the world and outlive scenes.</summary>
public sealed class Scheduler
{
    readonly Roster<Routine> routines = new();

    public static Scheduler Current => World.Current.Scheduler;

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there in <paramref name="pass"/>.</summary>
    public Routine Start(IEnumerator<Wait> steps, Pass pass = Pass.Frame, string? tag = null) =>
        Begin(new Routine(steps, pass, tag, owner: null));

    public void KillAll(string tag)
    {
        foreach (var routine in routines)
        {
            if (routine.Tag == tag) routine.Kill();
        }
    }

    internal Routine Start(IEnumerator<Wait> steps, Component owner)
    {
        var routine = new Routine(steps, Pass.Frame, tag: null, owner);
        if (owner.IsAlive && owner.Object.IsActiveInScene) return Begin(routine);

        routine.Kill();
        return routine;
    }

    internal void Run(Pass pass)
    {
        var clock = World.Current.Clock;
        foreach (var routine in routines)
        {
            if (routine.IsRunning) routine.Run(pass, clock);
            if (!routine.IsRunning) routines.Remove(routine);
        }
    }

    Routine Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Step(World.Current.Clock);
        return routine;
    }
}
