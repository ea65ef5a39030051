namespace Tarvosk.Engine;

/// <summary>Everything the game loads by path or by scene name. Nothing in it is built before it is wanted.</summary>
public sealed class Catalogue
{
    readonly SortedDictionary<string, Lazy<object>> entries = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];

    public IEnumerable<string> Paths => entries.Keys;
    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Adds a template, named after the last step of its path.</summary>
    public void Add(string path, Func<Node> build) => AddAsset(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds something that is not a tree: a text, a table.</summary>
    public void AddAsset(string path, Func<object> load) => entries.Add(path, new(load));

    /// <summary>The builder gives the scene's top objects; their components are created in that order.</summary>
    public void AddScene(string name, Func<IEnumerable<Node>> build) => scenes.Add(name, build);

    public void Remove(string path) => entries.Remove(path);

    internal object? Find(string path) => entries.GetValueOrDefault(path)?.Value;

    internal IEnumerable<Node> BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
