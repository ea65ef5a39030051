namespace VuskRunner;

/// <summary>The table of all story levels, in level order.</summary>
public sealed class GameLevels : IStoredRecord<GameLevels>
{
    public GameLevel[] gameLevelsArray = [];

    public static RecordShape<GameLevels> Shape { get; } = new RecordShape<GameLevels>("GameLevels", () => new())
        .Field("A", Stored.Array(GameLevel.Shape), (ref table) => ref table.gameLevelsArray)
        .Require(table => table.gameLevelsArray.Length == Constants.LevelCount);
}
