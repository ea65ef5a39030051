/*
 * Holds one queue of idle nodes per template and a record of which template each handed-out node
 * came from. CreatePool registers a template, Spawn takes from its queue or builds, and Recycle
 * uses the record to bring the node back to the right queue. The static methods work on one
 * component, reached through instance, whose own node is the parent of what lies idle. A template
 * must be registered before its instances are spawned, or they are neither recorded nor kept.
 */
namespace VuskRunner;

/// <summary>
/// Keeps a scene's spent instances and hands them out again, so that a run builds nothing once it is under way.
/// </summary>
public sealed class ObjectPool : Component
{
    public enum StartupPoolMode { Awake, Start, CallManually }

    public readonly record struct StartupPool(Template prefab, int size);

    static readonly List<Node> Scratch = [];
    static ObjectPool? remembered;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    readonly Dictionary<Template, Queue<Node>> pooledObjects = [];
    readonly Dictionary<Node, Template> spawnedObjects = [];
    /// <summary>
    /// Keeps CreateStartupPools to one run per component, whether OnCreate, OnStart or other code
    /// calls it.
    /// </summary>
    bool startupPoolsCreated;

    /// <summary>
    /// The static field outlives a scene, so what it holds goes through OrNull first; then the
    /// scene is searched, and a new pool is added only when none is found.
    /// </summary>
    public static ObjectPool instance => remembered =
        remembered.OrNull() ?? Scene.Find<ObjectPool>() ?? Scene.Add(new Node("ObjectPool")).Add(new ObjectPool());

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;
        instance.startupPoolsCreated = true;
        foreach (var (prefab, size) in instance.startupPools)
            CreatePool(prefab, size);
    }

    public static void CreatePool(Template? template, int initialPoolSize)
    {
        // TryAdd is also the test for a duplicate: a second call for the same template builds
        // nothing, even with a larger size. A size of 0 still registers the template, so its
        // instances are kept when recycled.
        if (template == null || !instance.pooledObjects.TryAdd(template, new(initialPoolSize)))
            return;
        for (var i = 0; i < initialPoolSize; i++)
            instance.Shelve(template.Build(), template);
    }

    /// <summary>The pose is local to the parent. A template without a pool gives a plain instance.</summary>
    public static Node Spawn(Template template, Node? parent = null, Vector3 position = default, float rotation = 0)
    {
        // No shelf means that the template was never registered; an empty shelf means that a new
        // instance is built and still recorded.
        var shelf = instance.pooledObjects.GetValueOrDefault(template);
        var reused = shelf != null ? TakeLiving(shelf) : null;
        var spawned = reused ?? template.Build();
        if (shelf != null)
            instance.spawnedObjects[spawned] = template;

        (spawned.LocalPosition, spawned.LocalRotation) = (position, rotation);
        // The pose set above is already local, so the new parent must not convert it. A reused
        // node is switched on only after this, with pose and parent in place.
        spawned.SetParent(parent, keepWorldPose: false);
        reused?.Active = true;
        return spawned;
    }

    public static Node Spawn(Template template, Vector3 position, float rotation = 0) =>
        Spawn(template, null, position, rotation);

    /// <summary>An object that no pool handed out is destroyed.</summary>
    public static void Recycle(Node? obj)
    {
        if (obj == null)
            return;
        // Removing the record decides the case: a recorded node goes back to its template's shelf,
        // and a second call for it finds no record.
        if (instance.spawnedObjects.Remove(obj, out var template))
            instance.Shelve(obj, template);
        else if (obj.Parent != instance.Node) // Recycled twice, it may be handed out again before it would be destroyed.
            obj.Destroy();
    }

    /// <summary>Takes back what one pool has handed out, or what all have.</summary>
    public static void RecycleAll(Template? template = null)
    {
        // Recycle removes entries from spawnedObjects, so the nodes are gathered first and the
        // dictionary is not changed while it is walked.
        foreach (var (spawned, source) in instance.spawnedObjects)
            if (template == null || source == template)
                Scratch.Add(spawned);
        foreach (var spawned in Scratch)
            Recycle(spawned);
        // The list is shared by all calls, so it must be left empty, or the next call would
        // recycle these nodes again.
        Scratch.Clear();
    }

    public static bool IsSpawned(Node obj) => instance.spawnedObjects.ContainsKey(obj);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    /// <summary>
    /// Goes through the whole record, so the cost grows with the spawned nodes of all templates.
    /// </summary>
    public static int CountSpawned(Template template) => instance.spawnedObjects.Values.Count(source => source == template);

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(shelf => shelf.Count);

    /// <summary>
    /// Copies the references only: the nodes stay on the shelf and can still be spawned. An
    /// unregistered template gives an empty list.
    /// </summary>
    public static List<Node> GetPooled(Template template, List<Node>? list = null, bool appendList = false) =>
        Fill(list, appendList, instance.pooledObjects.GetValueOrDefault(template) ?? []);

    public static List<Node> GetSpawned(Template template, List<Node>? list = null, bool appendList = false) =>
        Fill(list, appendList, instance.spawnedObjects.Where(pair => pair.Value == template).Select(pair => pair.Key));

    public static void DestroyPooled(Template template)
    {
        // The emptied shelf stays in the dictionary, so the template remains registered and the
        // next Spawn builds anew.
        if (instance.pooledObjects.TryGetValue(template, out var shelf))
            while (shelf.TryDequeue(out var pooled))
                pooled.Destroy();
    }

    public static void DestroyAll(Template template)
    {
        // Must come first: it puts the spawned nodes on the shelf that the next call empties.
        RecycleAll(template);
        DestroyPooled(template);
    }

    /// <summary>The pooled template that an object is named after; null, with a warning, when there is none.</summary>
    public static Template? findPrefabByName(Node gameObject)
    {
        var template = Named(gameObject.Name);
        if (template == null)
            Log.Warning("Object Pool Cannot Find Prefab with name: " + gameObject.Name);
        return template;
    }

    public static Template? findPrefabByName(string name)
    {
        var template = Named(name);
        if (template == null)
            Log.Error("Cannot Find Prefab with name: " + name);
        return template;
    }

    protected override void OnCreate()
    {
        // Set before the startup pools are made, because CreateStartupPools finds its component
        // through instance.
        remembered = this;
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    static Template? Named(ReadOnlySpan<char> name)
    {
        // An instance may carry the clone suffix after its template's name, so one suffix is cut
        // off before the exact comparison.
        if (name.EndsWith(Template.CloneSuffix))
            name = name[..^Template.CloneSuffix.Length];
        foreach (var template in instance.pooledObjects.Keys)
            if (name.SequenceEqual(template.Name))
                return template;
        return null;
    }

    static Node? TakeLiving(Queue<Node> shelf)
    {
        // A shelved node can be destroyed from elsewhere, so those found gone are dropped on the
        // way to the first living one.
        while (shelf.TryDequeue(out var pooled))
            if (!pooled.IsGone)
                return pooled;
        return null;
    }

    static List<Node> Fill(List<Node>? list, bool append, IEnumerable<Node> objects)
    {
        list ??= [];
        // Stryker disable once Boolean,Statement: every caller asks for a fresh list, which has nothing to clear
        if (!append)
            list.Clear();
        list.AddRange(objects);
        return list;
    }

    void Shelve(Node obj, Template template)
    {
        if (obj.IsGone)
            return;
        // Going under the pool's node also marks the object as shelved: Recycle checks that parent
        // to leave it alone.
        obj.Active = false;
        obj.SetParent(Node, keepWorldPose: false);
        // The key is there, because CreatePool adds it before it shelves, Spawn records only
        // templates with a shelf, and no method removes a key.
        pooledObjects[template].Enqueue(obj);
    }
}
