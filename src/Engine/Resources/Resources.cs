namespace Tarvosk.Engine;

/// <summary>The running game's view of its <see cref="Engine.Catalogue"/>.</summary>
public static class Resources
{
    /// <summary>Grows each time the game lets go of unused assets; the renderer then frees the textures it is not drawing.</summary>
    public static int Sweeps { get; private set; }

    internal static Catalogue Catalogue { get; set; } = new();

    /// <summary>The template at a path, or null.</summary>
    public static Template? Load(string path) => Load<Template>(path);

    public static T? Load<T>(string path) where T : class => Catalogue.Find(path) as T;

    /// <summary>The template at a path where a missing one is faulty content.</summary>
    public static Template Get(string path) => Load(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>The templates in a folder and below it, by path.</summary>
    public static Template[] LoadAll(string folder) =>
        [.. Catalogue.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load).OfType<Template>()];

    /// <summary>For a routine to wait on; <see cref="Load"/> then answers at no cost.</summary>
    public static Wait LoadAsync(string path) => Wait.Until(() =>
    {
        _ = Load(path)?.Prototype;
        return true;
    });

    public static Wait UnloadUnused()
    {
        Sweeps++;
        return Wait.Frame;
    }
}
