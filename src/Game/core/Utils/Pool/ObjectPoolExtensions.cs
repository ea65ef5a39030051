/*
 * Forwards every call to the static methods of ObjectPool and keeps no state, so the pool's rules
 * apply unchanged.
 */
namespace VuskRunner;

/// <summary>The pool's operations, called on a template, an object or a component.</summary>
public static class ObjectPoolExtensions
{
    extension(Template template)
    {
        // With the default size of 0 nothing is built yet, but the template is registered, so
        // instances spawned from now on are kept when recycled.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

        public Node Spawn(Node? parent = null, Vector3 position = default, float rotation = 0) =>
            ObjectPool.Spawn(template, parent, position, rotation);

        public Node Spawn(Vector3 position, float rotation = 0) => ObjectPool.Spawn(template, position, rotation);

        // The component is looked up after the spawn, when the node already has its pose and
        // parent.
        public T Spawn<T>(Node? parent = null, Vector3 position = default, float rotation = 0) where T : Component =>
            ObjectPool.Spawn(template, parent, position, rotation).Get<T>();

        public void RecycleAll() => ObjectPool.RecycleAll(template);

        public int CountPooled() => ObjectPool.CountPooled(template);

        public int CountSpawned() => ObjectPool.CountSpawned(template);

        public List<Node> GetPooled(List<Node>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        public List<Node> GetSpawned(List<Node>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(template);

        public void DestroyAll() => ObjectPool.DestroyAll(template);
    }

    /// <summary>
    /// Can be called on null, since an extension method is a static call and the pool returns at
    /// once.
    /// </summary>
    public static void Recycle(this Node? obj) => ObjectPool.Recycle(obj);

    /// <summary>
    /// Gives back the component's whole node, not the component alone. The component itself must
    /// not be null, as its Node is read here.
    /// </summary>
    public static void Recycle(this Component component) => ObjectPool.Recycle(component.Node);
}
