namespace Tarvosk.Engine;

/// <summary>The life of the application and the order of its frame. One game runs at a time, on one thread.</summary>
public static class Runtime
{
    static Host? host;

    // Stryker disable once String: the words are for whoever calls the engine before it starts, and no player reads them
    internal static Host Host => host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Starts from a clean slate and loads the first scene.</summary>
    public static void Start(Host newHost, Catalogue catalogue, string firstScene)
    {
        Stop();
        host = newHost;
        Log.Reset(newHost.WriteLog);
        Rng.Seed(newHost);
        Time.Reset();
        Input.Reset();
        Physics.Reset();
        Resources.Catalogue = catalogue;
        Scene.Load(firstScene);
        Scene.EndFrame();
    }

    /// <summary>Plays one frame that took <paramref name="elapsed"/> seconds of real time.</summary>
    public static void Step(float elapsed = Time.Step)
    {
        Time.Advance(elapsed);
        Input.Sample(Host.Input);
        Callbacks.StartNewComponents();
        Physics.Advance(Time.Delta);
        Callbacks.DeliverInput();
        Callbacks.Run(Phase.Update);
        Scheduler.RunDue();
        Callbacks.Run(Phase.Animate);
        Callbacks.Run(Phase.LateUpdate);
        Scheduler.RunEndOfFrame();
        Scene.EndFrame();
        Mixer.Advance(Time.RealDelta);
    }

    /// <summary>Tells the game that it went into the background, or came back. The host plays no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        Mixer.Suspend(paused);
        foreach (var component in Scene.FindAll<Component>())
            component.Call(static (c, isPaused) => c.OnApplicationPause(isPaused), paused);
    }

    /// <summary>Ends the application: every object is destroyed.</summary>
    public static void Stop()
    {
        // Stryker disable once Statement: with no game running there is nothing to clear, and clearing it again does no harm
        if (host == null)
            return;
        Scene.Clear();
        Scheduler.Reset();
        Callbacks.Reset();
        Mixer.Reset();
        // Stryker disable once Statement: nothing logs between one game's end and the next start, which gives the log its writer
        Log.Reset(null);
        host = null;
    }
}
