namespace VuskRunner;

/// <summary>The spinner that says the game is waiting for something.</summary>
public sealed class LoadingIndicator : Component
{
    /// <summary>Switches the first indicator of the scene. One that is already inactive cannot be found.</summary>
    public static bool active
    {
        get;
        set
        {
            field = value;
            Scene.Find<LoadingIndicator>()?.Node.Active = value;
        }
    }

    /// <summary>Shows or hides its own picture and those of its children.</summary>
    public bool enabled
    {
        get;
        set
        {
            field = value;
            foreach (var node in Node.Children.Append(Node))
                node.Find<Renderer>()?.Enabled = value;
        }
    } = true;
}
