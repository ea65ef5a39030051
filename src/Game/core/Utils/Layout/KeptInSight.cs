namespace VuskRunner;

/// <summary>
/// Marks what a notice must not hide though it is drawn among the world's things, like the bar of a fight's mini-game, while the
/// game goes on: a paused game's dialog has the player's eyes. See <see cref="OpenGround"/>.
/// </summary>
public sealed class KeptInSight : Component
{
    /// <summary>What is drawn of every mark in the scene while the game goes on.</summary>
    public static IEnumerable<Renderer> Parts =>
        Time.Scale > 0 ? Scene.FindAll<KeptInSight>().SelectMany(mark => mark.Node.AllBelow<Renderer>()) : [];
}
