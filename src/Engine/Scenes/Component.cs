namespace Tarvosk.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. An exception in any callback is logged and the frame goes on.</summary>
public abstract partial class Component : SceneObject
{
    bool created;
    bool dying;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is still created and keeps its routines, but hears nothing else.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Once, when its object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update and after whoever made it has set its fields.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>The pointer went down on a collider of this object.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Any key went down.</summary>
    protected internal virtual void OnKeyPressed(Key key) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    internal virtual void OnAnimate() { }

    /// <summary>Sends whichever of create, enable and disable is owed. Safe to call at any time, also from within them.</summary>
    internal void Refresh()
    {
        if (!Node.IsActiveInScene)
            StopAllRoutines();
        else if (!created && !dying)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        var shouldRun = Node.IsActiveInScene && Enabled && !dying;
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
            Call(static c => c.OnEnable());
        }
        else
            Call(static c => c.OnDisable());
    }

    internal override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        Refresh();
        if (created)
            Call(static c => c.OnDestroy());
        StopAllRoutines();
        Node.Remove(this);
        IsGone = true;
    }

    internal void Call(Action<Component> callback) => Call(static (self, action) => action(self), callback);

    internal void Call<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
