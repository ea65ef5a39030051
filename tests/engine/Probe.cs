/*
 * Records the callbacks a component gets as words in a list that the test owns, so that several
 * probes can share one order of events. Create also runs an action after its word is written;
 * update, step, late update and key callbacks only run their action and leave no word.
 */
namespace Tarvosk.Tests.Engine;

/// <summary>Writes down the callbacks it gets, and does what a test tells it to in them.</summary>
sealed class Probe(List<string> heard, string name = "") : Component
{
    public Action? Creating, Updating, Stepping, LateUpdating;
    public Action<Key>? KeyPressing;

    protected override void OnCreate() => Note("create", Creating);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnPhysicsStep() => Stepping?.Invoke();

    protected override void OnLateUpdate() => LateUpdating?.Invoke();

    protected override void OnKeyPressed(Key key) => KeyPressing?.Invoke(key);

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Node}");

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Node}");

    protected override void OnCollisionEnter(Collision collision) => Note($"hit {collision.Other.Node}");

    /// <summary>
    /// Trim drops the leading space of a nameless probe, so its word is just "create".
    /// </summary>
    void Note(string what, Action? then = null)
    {
        heard.Add($"{name} {what}".Trim());
        then?.Invoke();
    }
}
