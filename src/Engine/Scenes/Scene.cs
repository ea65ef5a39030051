namespace Tarvosk.Engine;

/// <summary>The one scene that is loaded. Its searches see active objects only; keep what they find, for they walk the tree.</summary>
public static class Scene
{
    static readonly List<SceneObject> Doomed = [];
    static string? nextName;
    static long nextFrame;

    public static string Name { get; private set; } = "";

    /// <summary>
    /// While set, the clocks stop and only this tree is updated, runs routines and can be pressed; it keeps its own time
    /// with <see cref="Time.RealDelta"/>. Whatever is held down when it comes or goes is forgotten.
    /// </summary>
    public static Node? Modal
    {
        get => field.OrNull();
        set
        {
            field = value;
            Input.Forget();
        }
    }

    public static IReadOnlyList<Node> TopNodes => Root.Children;

    internal static Node Root { get; } = new("") { IsActiveInScene = true };

    /// <summary>Brings a dormant tree to life at the top of the scene.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => (nextName, nextFrame) = (name, Time.Frame);

    /// <summary>Lets this scene be drawn once more, then replaces it.</summary>
    public static Wait LoadAsync(string name)
    {
        (nextName, nextFrame) = (name, Time.Frame + 1);
        return Wait.Until(static () => nextName == null);
    }

    /// <summary>By name, or by a path such as "A/B" that may begin at any depth.</summary>
    public static Node? Find(string path) => Root.FindActive(static (node, wanted) => node.FindChild(wanted), path);

    /// <inheritdoc cref="Find(string)"/>
    public static Node Get(string path) => Find(path) ?? throw Lacks($"\"{path}\"");

    public static Node? FindTagged(string tag) => Root.FindActive(static (node, wanted) => node.Tag == wanted ? node : null, tag);

    public static T? Find<T>() where T : class => Root.FindBelow<T>();

    public static T Get<T>() where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    public static List<T> FindAll<T>() where T : class => Root.AllBelow<T>();

    internal static bool IsAwake(Node node) => Modal is not { } modal || node.IsWithin(modal);

    internal static void DestroyLater(SceneObject item) => Doomed.Add(item);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (nextName is not { } name || Time.Frame < nextFrame)
            return;
        nextName = null;
        if (Build(name) is not { } trees)
            return;
        Doomed.AddRange(TopNodes.Where(node => !node.KeepAcrossScenes));
        DestroyDoomed();
        Name = name;

        // A press belongs to the scene it began in; letting go of it must not work a button of the next.
        Input.Forget();
        Root.AdoptTogether(trees);
        Callbacks.StartNewComponents();

        // It is drawn before its first frame is played. Unposed, it would show, and load, all that its clips keep for later.
        foreach (var animator in FindAll<Animator>().Where(animator => animator.IsRunning))
            animator.Call(static component => ((Animator)component).Advance(0));
    }

    internal static void Clear()
    {
        // What outlives scenes goes last, since the rest may still call on it.
        while (TopNodes.Count > 0)
        {
            Doomed.AddRange(TopNodes.OrderBy(node => node.KeepAcrossScenes));
            DestroyDoomed();
        }
        (Name, nextName) = ("", null);
    }

    static Node[]? Build(string name)
    {
        try
        {
            return [.. Resources.Catalogue.BuildScene(name)];
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    static InvalidOperationException Lacks(string what) => new($"The scene \"{Name}\" has no active {what}.");
}
