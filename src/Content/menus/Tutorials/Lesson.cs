namespace Tarvosk.Content;

/// <summary>
/// What a runner tutorial says and shows. Places are in the run's own measures, on a stage that reaches from -9 to 9.
/// </summary>
/// <param name="Name">The last part of its resource path.</param>
/// <param name="Title">The words on its banner.</param>
/// <param name="Text">One sentence.</param>
/// <param name="Enemy">Builds the obstacle, whose name tells the player script how to hold it and put it back.</param>
/// <param name="Controls">What the player has to use, in that order.</param>
sealed record Lesson(string Name, string Title, string Text, Func<Node> Enemy, params Settings.ControlsNames[] Controls)
{
    public string Path => GameVSController.TutorialsPath + Name;

    /// <summary>The level that it opens, whose country and hero it borrows.</summary>
    public LevelPlan Level =>
        LevelLibrary.Game.Levels.Values.FirstOrDefault(level => level.Tutorial == Path) ?? LevelLibrary.Game.Levels[1];

    /// <summary>By default a jump from here peaks over the middle of the stage.</summary>
    public float StopAt { get; init; } = -3.4f;

    /// <summary>The ground, the ledges and the pools.</summary>
    public BlockPlan[] Blocks { get; init; } = [Diorama.Ground];

    /// <summary>Builds whatever else is on the stage.</summary>
    public Func<IEnumerable<Node>> Props { get; init; } = () => [];
}
