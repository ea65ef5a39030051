namespace VuskRunner;

/// <summary>The hatchling, which waits unseen in its egg.</summary>
public sealed class HatchedVuskController : Component
{
    public void unhide()
    {
        foreach (var picture in Node.AllBelow<SpriteRenderer>(includeInactive: true))
            picture.Enabled = true;
    }
}
