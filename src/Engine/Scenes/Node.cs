namespace Tarvosk.Engine;

/// <summary>
/// An object of the scene: a name, a pose, components and children. A new node is dormant, and its components hear
/// nothing, until it joins the scene through <see cref="Scene.Add"/>, a <see cref="Template"/> or a parent that is in it.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public Node(string name, params IEnumerable<SceneObject?> pieces)
    {
        Name = name;
        With(pieces);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Survives scene loads, for as long as it has no parent.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>Null for an object at the top of the scene.</summary>
    public Node? Parent => parent == Scene.Root ? null : parent;

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; <see cref="IsActiveInScene"/> also needs every ancestor's.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; internal set; }

    /// <summary>Adds components and children, skipping nulls. Children keep their local pose.</summary>
    public Node With(params IEnumerable<SceneObject?> pieces)
    {
        foreach (var piece in pieces)
            if (piece is Node child)
                child.SetParent(this, keepWorldPose: false);
            else if (piece is Component component)
                Add(component);
        return this;
    }

    /// <summary>On an active object the component is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves it to the end of the new parent's children; null is the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        newParent ??= Scene.Root;
        if (newParent == parent || IsGone)
            return;
        if (newParent.IsGone || newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{newParent.Name}\" cannot become the parent of \"{Name}\".");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(newParent);
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node != null; node = node.parent)
            if (node == ancestor)
                return true;
        return false;
    }

    public override string ToString() => Name;

    /// <summary>Attaches several trees before waking any, so that each finds the others when it is created.</summary>
    internal void AdoptTogether(IEnumerable<Node> trees)
    {
        foreach (var tree in trees)
            tree.Link(this);
        Wake();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsGone)
            return;
        Active = false;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        parent?.children.Remove(this);
        parent = null;
        IsGone = true;
    }

    void Link(Node newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        InvalidatePose();
    }

    bool ShouldBeActive => Active && (parent?.IsActiveInScene ?? this == Scene.Root);

    void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            Wake();
    }

    // The whole tree is marked before anyone is told: a callback may search it, or switch parts of it again.
    void Wake()
    {
        using var affected = Scratch<Component>.Take();
        MarkActivity(affected.Items);
        foreach (var component in affected.Items)
            component.Refresh();
    }

    void MarkActivity(List<Component> affected)
    {
        IsActiveInScene = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveInScene != child.ShouldBeActive)
                child.MarkActivity(affected);
    }
}
