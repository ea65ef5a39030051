/*
 * Drives an iterator from one wait to the next on behalf of a component. Begin runs it to its
 * first wait; ResumeIfDue then checks the owner and the wait, and Advance moves it on and notes
 * when the new wait began. A finished, stopped or failed routine is done for good, which also
 * releases routines waiting for it.
 */
namespace Tarvosk.Engine;

/// <summary>A running iterator and what it is waiting for.</summary>
public sealed class Routine
{
    // Frame times are floats: without some slack, half a second would sometimes take 31 frames.
    const double Slack = 1e-5;

    readonly IEnumerator<Wait> steps;
    readonly Component owner;
    readonly string call;
    Wait wait;
    long waitFrame;
    double dueTime;
    /// <summary>
    /// Counted down only when IsDue is asked, so it stands still while the owner is not awake.
    /// </summary>
    double realTimeLeft;

    internal Routine(Component owner, IEnumerator<Wait> steps, string call) => (this.owner, this.steps, this.call) = (owner, steps, call);

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// Only sets a flag: a step already running goes on to its next yield, and the iterator is not
    /// disposed.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>The name of a routine is that of its method: "Blink" for the call <c>Blink(2)</c>.</summary>
    internal bool IsNamed(string name) =>
        call.StartsWith(name, StringComparison.Ordinal) && (call.Length == name.Length || call[name.Length] == '(');

    internal void ResumeIfDue()
    {
        if (owner.IsGone)
            Stop();
        try
        {
            // IsDue comes last because asking it uses up real time and may run a condition, which
            // can throw.
            if (!IsDone && Scene.IsAwake(owner.Node) && IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void Advance()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        (waitFrame, dueTime, realTimeLeft) = (Time.Frame, Time.ExactNow + wait.Length, wait.Length);
    }

    /// <summary>
    /// The order of the arms matters. The end of the frame and a finished routine can resume within
    /// the same frame; the rest wait at least one, so zero seconds begun in frame 10 end in frame
    /// 11 at the earliest.
    /// </summary>
    bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        WaitKind.Routine => ((Routine)wait.Awaited!).IsDone,
        _ when Time.Frame == waitFrame => false,
        WaitKind.Seconds => Time.ExactNow >= dueTime - Slack,
        WaitKind.RealSeconds => (realTimeLeft -= Time.RealDelta) <= Slack,
        WaitKind.Condition => ((Func<bool>)wait.Awaited!)(),
        _ => true,
    };

    void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
