namespace VuskRunner;

/// <summary>Makes the objects that serve every scene.</summary>
static class PersistentObject
{
    public static T Create<T>(string templatePath, string name) where T : Component
    {
        var node = Resources.Get(templatePath).Instantiate().Named(name);
        node.KeepAcrossScenes = true;
        return node.Get<T>();
    }
}
