using System.Runtime.CompilerServices;

namespace Tarvosk.Engine;

// Routines end when their object is deactivated. Delayed calls go on until it is destroyed.
public abstract partial class Component
{
    List<Routine>? routines;
    List<Routine>? delayedCalls;

    /// <summary>Runs it to its first wait at once. On an inactive object it does nothing.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string name = "")
    {
        var routine = new Routine(this, steps, name);
        if (Node.IsActiveInScene && !IsGone)
            Begin(routine, ref routines);
        else
            routine.Stop();
        return routine;
    }

    /// <summary><c>StopRoutines(nameof(Blink))</c> stops every <c>StartRoutine(Blink())</c> of this component.</summary>
    public void StopRoutines(string name) => Stop(routines, name);

    public void StopAllRoutines() => Stop(routines, null);

    /// <summary>Calls it once, after a time in game seconds.</summary>
    public void After(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Begin(new(this, Delay(seconds, action, null), name), ref delayedCalls);

    public void Every(float first, float period, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Begin(new(this, Delay(first, action, period), name), ref delayedCalls);

    /// <summary>Those of one method's name, or all of them.</summary>
    public void CancelDelayedCalls(string? name = null) => Stop(delayedCalls, name);

    static IEnumerator<Wait> Delay(float seconds, Action action, float? period)
    {
        yield return Wait.Seconds(seconds);
        action();
        while (period is { } pause)
        {
            yield return Wait.Seconds(pause);
            action();
        }
    }

    static void Begin(Routine routine, ref List<Routine>? owned)
    {
        owned ??= [];
        // Stryker disable once Statement: stopping a finished routine again changes nothing; dropping them keeps the list short
        owned.RemoveAll(static old => old.IsDone);
        owned.Add(routine);
        Scheduler.Begin(routine);
    }

    static void Stop(List<Routine>? owned, string? name)
    {
        if (owned == null)
            return;
        foreach (var routine in owned)
            if (name == null || routine.IsNamed(name))
                routine.Stop();
    }
}
