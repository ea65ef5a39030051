/*
 * Holds the unfinished routines in one list and walks it twice a frame, the second time for those
 * waiting on the frame's end.
 */
namespace Tarvosk.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> Routines = [];

    public static void Begin(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone)
            Routines.Add(routine);
    }

    public static void RunDue() => Run(endOfFrame: false);

    public static void RunEndOfFrame()
    {
        Run(endOfFrame: true);
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Routines.Clear();

    static void Run(bool endOfFrame)
    {
        // The count is fixed beforehand, so a routine begun during this pass is not resumed in it.
        for (int i = 0, count = Routines.Count; i < count; i++)
            if (Routines[i].WaitsForEndOfFrame == endOfFrame)
                Routines[i].ResumeIfDue();
    }
}
