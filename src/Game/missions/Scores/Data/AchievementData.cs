namespace VuskRunner;

/// <summary>The player's achievements. The tiers of a goal stand together, lowest first.</summary>
public sealed class AchievementData : Component
{
    /// <summary>The object that carries the table a new player starts with.</summary>
    public const string SourcePath = "Scores/achievement_data_source";

    public List<Achievement> structure = [];

    /// <summary>Reached, but not yet announced in the main menu.</summary>
    public List<Achievement> newUnlockedAchievment = [];

    /// <summary>Whether a reward waits to be claimed. Also notes the achievements that are still to be announced.</summary>
    public bool anyPrizeToObtain()
    {
        var anyPrize = false;
        foreach (var achievement in structure)
        {
            if (achievement.Obtained || !achievement.IsComplete(GameManagerScript.Instance.heroGameState))
                continue;
            anyPrize = true;
            if (!achievement.wasShownToUser && !newUnlockedAchievment.Contains(achievement))
                newUnlockedAchievment.Add(achievement);
        }
        return anyPrize;
    }

    public void clearUnlockedAchievementsList() => newUnlockedAchievment.Clear();

    /// <summary>The stored form of the list.</summary>
    public sealed class Serializer : IStoredRecord<Serializer>
    {
        public List<Achievement> structure = [];

        public Serializer(AchievementData data) => structure = data.structure;

        Serializer() { }

        public static RecordShape<Serializer> Shape { get; } =
            new RecordShape<Serializer>("AchievementData+Serializer", () => new())
                .Member("B", Stored.Array(Achievement.Shape), s => s.achievementsArray, (s, array) => s.achievementsArray = array);

        Achievement[] achievementsArray
        {
            get => [.. structure];
            set => structure = [.. value];
        }
    }
}
