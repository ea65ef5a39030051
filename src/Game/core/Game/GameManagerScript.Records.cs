namespace VuskRunner;

// Loading and saving. A record that is missing or unreadable is replaced alone; the others are kept.
public sealed partial class GameManagerScript
{
    const string SettingsKey = "settings", LevelsKey = "levels", HeroKey = "hero", AchievementsKey = "achievements";

    public Settings settings = null!;

    /// <summary>The template brings a new player's table; a stored one replaces it.</summary>
    public GameLevels gameLevels = new();

    public HeroGameState heroGameState = null!;
    public AchievementData achievementsData = null!;

    public void LoadGame()
    {
        LoadSettings();
        LoadLevels();
        LoadHero();
        LoadAchivements();
    }

    /// <summary>Everything but the settings.</summary>
    public void SaveGame()
    {
        SaveHero();
        SaveLevels();
        SaveAchievements();
    }

    public void SaveSettings() => PlayerPrefsSerializer<Settings>.Save(SettingsKey, settings);

    // A settings screen saves as it closes, but the window may be closed first.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveSettings();
    }

    public void SaveLevels() => PlayerPrefsSerializer<GameLevels>.Save(LevelsKey, gameLevels);

    public void SaveHero() => PlayerPrefsSerializer<HeroGameState.HeroSerializer>.Save(HeroKey, new(heroGameState));

    public void SaveAchievements() =>
        PlayerPrefsSerializer<AchievementData.Serializer>.Save(AchievementsKey, new(achievementsData));

    public void LoadSettings()
    {
        var stored = Load<Settings>(SettingsKey, "settings not loaded");
        settings = stored ?? new();
        if (stored == null)
            SaveSettings();

        if (!Input.HasTouch)
            settings.controlsMode = Settings.ControlsModes.Keyboard;
        else if (settings.controlsMode == Settings.ControlsModes.Keyboard)
            settings.controlsMode = Settings.ControlsModes.Standard; // Or the touch layouts could never be switched.
    }

    public void LoadLevels() => gameLevels = Load<GameLevels>(LevelsKey, "GameLevels not loaded") ?? gameLevels;

    public void LoadHero() =>
        heroGameState = Load<HeroGameState.HeroSerializer>(HeroKey, "HeroGameState not loaded")?.hero ?? new();

    public void LoadAchivements()
    {
        achievementsData ??= Node.Add(new AchievementData());
        var stored = Load<AchievementData.Serializer>(AchievementsKey, "Achievements not loaded");
        achievementsData.structure =
            stored?.structure ?? [.. Resources.Get(AchievementData.SourcePath).Prototype.Get<AchievementData>().structure];
        if (stored == null)
            SaveAchievements();
    }

    static T? Load<T>(string key, string warning) where T : class, IStoredRecord<T>
    {
        var record = PlayerPrefsSerializer<T>.Load(key);
        if (record == null)
            Log.Warning(warning);
        return record;
    }
}
