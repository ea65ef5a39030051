namespace Tarvosk.Content;

/// <summary>The manager, the sound bank, the splash, the loading scene and the dialogs that any scene may open.</summary>
static class CoreContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(GameManagerScript.PREFAB_PATH,
            () => new("GameManager", new GameManagerScript { gameLevels = LevelTable() }));
        catalogue.Add(GameManagerScript.SoundBankPath, () => new("Sounds", Enum.GetValues<SoundNames>().Select(BankEntry)));
        catalogue.Add(AchievementData.SourcePath,
            () => new("Achievements", new AchievementData { structure = AchievementTable.Build() }));
        catalogue.Add(ControlsSwitchDialog.TemplatePath, ControlsDialog.Build);
        catalogue.Add(ErrorDialogScript.TemplatePath, CoreDialogs.Error);
        catalogue.AddScene(Constants.GAME_SCENE_SPLASHSCREEN, SplashScene.Build);
        LoadingScene.Register(catalogue);
    }

    /// <summary>What a new player starts with: the first level open, and every level's limits from its file.</summary>
    static GameLevels LevelTable() => new() { gameLevelsArray = [.. Enumerable.Range(1, Constants.LevelCount).Select(NewLevel)] };

    static GameLevel NewLevel(int number)
    {
        var plan = LevelLibrary.Game.Levels.GetValueOrDefault(number) ?? new();
        return new()
        {
            LevelNumber = number,
            LevelStatus = number == 1 ? LevelStatuses.Unlocked : LevelStatuses.Locked,
            timeLimit = plan.TimeLimit,
            scoreLimit = plan.ScoreLimit,
        };
    }

    static Node BankEntry(SoundNames name)
    {
        var (type, folder) = $"{name}".Contains("Music") ? (SoundTypes.Music, "music") : (SoundTypes.Effect, "effects");
        return new($"{name}", new Sound { Name = name, SoundType = type, AudioClip = AudioClip.Load($"{folder}/{name}") });
    }
}
