namespace Tarvosk.Engine;

/// <summary>A named builder of a tree. Every instance is built afresh.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public const string CloneSuffix = "(Clone)";

    public string Name => name;

    /// <summary>One dormant tree to read values from. It never gets a callback and must not be changed.</summary>
    public Node Prototype => field ??= build().Named(name);

    /// <summary>A dormant instance, to be adjusted before it joins the scene.</summary>
    public Node Build() => build().Named(name + CloneSuffix);

    /// <summary>A live instance, with its built pose as its local one. If it is active, it has been created by now.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var instance = Build();
        instance.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    public override string ToString() => name;
}
