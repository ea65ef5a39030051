/*
 * Delivers the phases of a frame to components without visiting those whose class overrides
 * nothing for them. Enlist, called when a component begins to run, puts it in the list of each
 * phase it overrides; Run then walks one list, calls its members and drops those that have
 * stopped. A component's ListedPhases bits mirror its place in the lists and must change together
 * with them.
 */
using System.Reflection;

namespace Tarvosk.Engine;

/// <summary>
/// The values index Lists and Calls and set the bit positions, and PhasesOf looks up each name with
/// "On" before it, so order and names must match both.
/// </summary>
enum Phase { PhysicsStep, Update, Animate, LateUpdate, KeyPressed }

/// <summary>For each phase of the frame, the components that have work in it, in the order they were enabled.</summary>
static class Callbacks
{
    static readonly Phase[] Phases = Enum.GetValues<Phase>();
    static readonly List<Component>[] Lists = [.. Phases.Select(_ => new List<Component>())];
    static readonly List<Component> Unstarted = [];
    static readonly Dictionary<Type, int> PhasesOfType = [];
    static Key pressedKey;

    static readonly Action<Component>[] Calls =
    [
        c => c.OnPhysicsStep(), c => c.OnUpdate(), c => c.OnAnimate(), c => c.OnLateUpdate(), c => c.OnKeyPressed(pressedKey),
    ];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Add(component);
        // A component switched off and on again between runs is still listed and must not be added
        // twice. With Update and LateUpdate overridden (2 + 8 = 10) and only Update listed (2), 8
        // is missing.
        var missing = PhasesOf(component.GetType()) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        foreach (var phase in Phases)
            if ((missing & Bit(phase)) != 0)
                Lists[(int)phase].Add(component);
    }

    public static void StartNewComponents()
    {
        // The count is read anew each time, so components enabled by an OnStart start in this pass
        // too. One listed twice starts once, thanks to HasStarted.
        for (var i = 0; i < Unstarted.Count; i++)
            if (Unstarted[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                component.Call(static c => c.OnStart());
            }
        Unstarted.Clear();
    }

    public static void Run(Phase phase)
    {
        StartNewComponents();
        var list = Lists[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~Bit(phase);
                continue;
            }
            // Survivors move down over the dropped: if B has stopped, A B C becomes A C C, and the
            // tail of one is cut afterwards.
            list[kept++] = component;

            // What an animation event switches on must be posed before it is first drawn.
            if ((component.HasStarted || phase == Phase.Animate) && Scene.IsAwake(component.Node))
                component.Call(Calls[(int)phase]);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public static void DeliverInput()
    {
        if (Input.MousePressed && Camera.Find() is { } camera &&
            Physics.ColliderAt(camera.ScreenToWorld(Input.MousePosition)) is { } pressed)
            Tell(pressed.Node, static (c, _) => c.OnPointerDown(), 0);
        for (var i = 0; i < Input.PressedKeys.Count; i++)
        {
            // The KeyPressed entry of Calls takes no key and reads this field instead, so it is
            // set before each run.
            pressedKey = Input.PressedKeys[i];
            Run(Phase.KeyPressed);
        }
    }

    /// <summary>Calls every running component of one object.</summary>
    public static void Tell<TArgument>(Node node, Action<Component, TArgument> callback, TArgument argument)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
            if (node.ComponentList[i] is { IsRunning: true } component)
                component.Call(callback, argument);
    }

    /// <summary>
    /// PhasesOfType is kept, as it depends on classes alone.
    /// </summary>
    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.Clear();
    }

    static int Bit(Phase phase) => 1 << (int)phase;

    // Asked once for each class, so that the many components with nothing to do cost nothing.
    static int PhasesOf(Type type)
    {
        if (PhasesOfType.TryGetValue(type, out var bits))
            return bits;
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // An override is declared by a class below Component, while an untouched callback still
        // reports Component itself.
        bits = Phases.Where(phase => type.GetMethod($"On{phase}", Protected) is { } method && method.DeclaringType != typeof(Component))
            .Aggregate(0, (phases, phase) => phases | Bit(phase));
        return PhasesOfType[type] = bits;
    }
}
