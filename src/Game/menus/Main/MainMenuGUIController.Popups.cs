/*
 * Shows the notices that lie over the menu's screens. checkPopupsToDisplay sets the score badges
 * and may open the rate prompt, while AchievementAnnouncer calls showAchievementPopup once no
 * prompt is open. The prompt is tracked by RateDialog and leaves currentState alone; the
 * achievement popup becomes the current state and keeps the covered one in stateUnderPopup until
 * ClosePopups puts it back.
 */
namespace VuskRunner;

// The menu's notices: badges, the rate prompt and new achievements.
public sealed partial class MainMenuGUIController
{
    const int LevelsBetweenRatePrompts = 3;
    /// <summary>
    /// Heights of the popup's rows. A lone row sits at -0.13; two sit at 0.86 and 0.86 - 2.5 =
    /// -1.64.
    /// </summary>
    const float SingleRowY = -0.13f, FirstRowY = 0.86f, RowStep = -2.5f;
    const int MostRows = 2;

    Node? RateDialog;
    guiStates stateUnderPopup = guiStates.startMenu;

    public bool IsRatePromptOpen => RateDialog != null;

    static Node AchievementsPanel => Scene.Get("AchievementsObject").Children[0];

    public void checkPopupsToDisplay()
    {
        SetShown(Manager.achievementsData.anyPrizeToObtain(),
            Buttons.Child("ScoreButton/attention_3"), Buttons_right.Child("ScoreButton/attention_4"));
        CheckRatePopUp();
    }

    /// <summary>Asks for a rating once after every third level. True when it did.</summary>
    public bool CheckRatePopUp()
    {
        var hero = Manager.heroGameState;
        var level = Manager.GetCurrentLevel().LevelNumber;
        // Level 6 asks when the last prompt came at level 3, but not a second time, since
        // lastLevelRateShowed is 6 by then. Level 7 fails the remainder test.
        if (level % LevelsBetweenRatePrompts != 0 || !hero.showRateDialog || hero.lastLevelRateShowed >= level)
            return false;
        screenFader.setFade(DialogFade);
        hero.lastLevelRateShowed = level;
        RateDialog = Resources.Get("RateUsDialog").Instantiate();
        return true;
    }

    /// <summary>Announces the achievements reached since the last time. True when there were any.</summary>
    public bool showAchievementPopup()
    {
        var achievements = Manager.achievementsData;
        var fresh = achievements.newUnlockedAchievment;
        if (fresh.Count == 0)
            return false;

        Show(AchievementsPanel);
        // Marks all the new achievements, including those beyond the two rows shown. The with
        // expression makes a changed copy, so it has to be written back by index.
        for (var i = 0; i < achievements.structure.Count; i++)
            if (fresh.Contains(achievements.structure[i]))
                achievements.structure[i] = achievements.structure[i] with { wasShownToUser = true };
        for (var row = 0; row < Math.Min(fresh.Count, MostRows); row++)
            generateAchievmentRow(fresh[row], fresh.Count == 1 ? SingleRowY : FirstRowY + row * RowStep);
        // Comes after the marking and the rows, which both read the new achievements. Without it
        // the next call would announce them again.
        achievements.clearUnlockedAchievementsList();
        Manager.SaveAchievements();

        (stateUnderPopup, currentState) = (currentState, guiStates.achievementPopup);
        // The popup's buttons are to be answered by this menu, so it makes itself the current
        // controller again, as DismissAchievements does on closing.
        Instance = this;
        return true;
    }

    public static void generateAchievmentRow(Achievement achievement, float y)
    {
        var node = Resources.Get("Scores/achievement_row_main_menu").Instantiate(AchievementsPanel).At(0, y);
        var row = node.Get<AchievementRow>();
        (row.title, row.name) = (achievement.title, achievement.description);
        (row.category, row.rank) = (achievement.type, achievement.rank);
        node.Descendant("blinks").Get<BlinksManager>().Blink(achievement.rank);
    }

    /// <summary>Hands Back to the screen that the popup covered.</summary>
    public void ClosePopups()
    {
        // Without this test, a call with no popup open would throw the menu back to an old screen.
        if (currentState == guiStates.achievementPopup)
            currentState = stateUnderPopup;
    }

    void DismissAchievements()
    {
        Hide(AchievementsPanel);
        ClosePopups();
        Instance = this;
    }

    void ShowCaveBadges() => SetShown(new EnoughMeatsToBuy().checkForAll(),
        Buttons_right.Child("CaveButton/attention_1"), Buttons.Child("CaveButton/attention_2"));

    void CloseRatePrompt()
    {
        screenFader.clearFade();
        // The ?. lets this run with no prompt open. Once RateDialog is null, Back reaches the
        // screens again and waiting achievements can appear.
        RateDialog?.Destroy();
        RateDialog = null;
    }
}
