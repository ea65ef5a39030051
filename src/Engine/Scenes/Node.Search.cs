namespace Tarvosk.Engine;

// Looking for children and components. "Find" may come back empty-handed; "Child" and "Get" treat that as faulty content.
public sealed partial class Node
{
    /// <summary>The child at a path such as "A/B", active or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="FindChild"/>
    public Node Child(string path) => FindChild(path) ?? throw Lacks($"child \"{path}\"");

    /// <summary>The first descendant of that name (or "A/B" path) at any depth, active or not.</summary>
    public Node? FindDescendant(string path)
    {
        if (FindChild(path) is { } direct)
            return direct;
        foreach (var child in children)
            if (child.FindDescendant(path) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="FindDescendant"/>
    public Node Descendant(string path) => FindDescendant(path) ?? throw Lacks($"descendant \"{path}\"");

    /// <summary>Its own first component of a class or interface.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public T Get<T>() where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>Depth first, the object itself first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="FindBelow{T}"/>
    public T GetBelow<T>(bool includeInactive = false) where T : class =>
        FindBelow<T>(includeInactive) ?? throw Lacks($"{typeof(T).Name} below it");

    /// <inheritdoc cref="FindBelow{T}"/>
    public List<T> AllBelow<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.AllBelow(includeInactive, into);
        return into;
    }

    /// <summary>On the object itself, or else on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? parent?.FindAbove<T>();

    internal Node? FindActive<TState>(Func<Node, TState, Node?> probe, TState state)
    {
        if (probe(this, state) is { IsActiveInScene: true } own)
            return own;
        foreach (var child in children)
            if (child.Active && child.FindActive(probe, state) is { } found)
                return found;
        return null;
    }

    InvalidOperationException Lacks(string what) => new($"\"{Name}\" has no {what}.");
}
