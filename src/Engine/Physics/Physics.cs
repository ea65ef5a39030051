namespace Tarvosk.Engine;

/// <summary>The fixed step, the table of layers, and questions about what is where.</summary>
public static class Physics
{
    // What is left of a frame after its steps is rounding, not time owed.
    const double Slack = 1e-6;

    static readonly Layer[] Meets = new Layer[Layer.Count];
    static readonly List<Collider>[] ByLayer = [.. Meets.Select(_ => new List<Collider>())];
    static readonly List<Collider> Colliders = [];
    static readonly List<Body> Bodies = [];
    static Contacts contacts = new();
    static Solver solver = new(contacts);
    static double owed;
    static int lives;

    public static Vector2 Gravity { get; set; }

    internal static long Steps { get; private set; }

    /// <summary>Lets one layer touch the given ones, and them it. No others meet. The table outlasts restarts.</summary>
    public static void LetMeet(Layer layer, Layer others)
    {
        Meets[layer.Index] |= others;
        for (var i = 0; i < Layer.Count; i++)
            if (others.Includes(Layer.Number(i)))
                Meets[i] |= layer;
    }

    /// <summary>The collider at a point of the world that is nearest the viewer, by the order of drawing.</summary>
    public static Collider? ColliderAt(Vector2 point)
    {
        Collider? nearest = null;
        foreach (var collider in Colliders)
            if (collider.Contains(point) && Scene.IsAwake(collider.Node) && collider.Node.IsInsideWindows(point) &&
                (nearest == null || (collider.Node != nearest.Node && collider.Node.IsInFrontOf(nearest.Node))))
                nearest = collider;
        return nearest;
    }

    /// <summary>Any collider of the given layers that the circle touches.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, Layer layers)
    {
        var circle = Shape.Circle(center, radius);
        foreach (var collider in Colliders)
            if (layers.Includes(collider.Layer) && collider.Measure().Overlaps(circle))
                return collider;
        return null;
    }

    internal static Layer LayersMetBy(Layer layer) => Meets[layer.Index];

    // The simulation steps past the frame's time and bodies are shown partway back, which keeps slow motion smooth.
    internal static void Advance(float delta)
    {
        if (delta == 0)
            return;
        for (owed += delta; owed > Slack; owed -= Time.Step)
            Step();
        ShowBodies(owed > -Slack ? 1 : (float)(1 + owed / Time.Step));
    }

    internal static int Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        return ++lives;
    }

    internal static void Remove(Collider collider)
    {
        var last = Colliders[^1];
        Colliders[last.Slot = collider.Slot] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        solver.Remove(collider);
    }

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        solver.Remove(body);
    }

    internal static void Reset()
    {
        contacts = new();
        solver = new(contacts);
        (owed, lives, Steps) = (0, 0, 0);
    }

    static void Step()
    {
        Steps++;
        ShowBodies(1);
        Callbacks.Run(Phase.PhysicsStep);
        ShowBodies(1);
        foreach (var body in Bodies)
            body.Accelerate(Gravity);
        solver.Step(Bodies, Colliders);
        FindTriggerContacts();
        contacts.Report();
    }

    static void ShowBodies(float progress)
    {
        foreach (var body in Bodies)
            body.Show(progress);
    }

    static void FindTriggerContacts()
    {
        foreach (var collider in Colliders)
            if (collider.Layer != Layer.None)
            {
                collider.Placed = collider.Measure();
                ByLayer[collider.Layer.Index].Add(collider);
            }
        for (var i = 0; i < Layer.Count; i++)
        {
            for (var j = i; j < Layer.Count && ByLayer[i].Count > 0; j++)
                if (Meets[i].Includes(Layer.Number(j)))
                    FindTriggerContacts(ByLayer[i], ByLayer[j]);
            ByLayer[i].Clear();
        }
    }

    static void FindTriggerContacts(List<Collider> these, List<Collider> those)
    {
        foreach (var a in these)
            foreach (var b in those)
                if ((a.IsTrigger || b.IsTrigger) && a.Placed.Overlaps(b.Placed) && (a.Body?.Node ?? a.Node) != (b.Body?.Node ?? b.Node))
                    contacts.Touch(a, b);
    }
}
