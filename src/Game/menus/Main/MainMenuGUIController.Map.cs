/*
 * Runs the play menu and its map. BuildMap must come first, as it fetches the stages and the level
 * buttons that the rest looks up. loadLevel swaps the stage table for one stage's levels, the
 * arrows move on through TurnTo, and CloseLevels swaps back. The open stage is kept both in
 * whatStage and in Manager.openStage, from which the menu reopens it later. The mode lives in
 * Model.GAME_STATE, and SetModesLayout redraws the buttons and the stage table from it.
 */
namespace VuskRunner;

// The play menu: the two modes, the stages and the levels of one stage.
public sealed partial class MainMenuGUIController
{
    static readonly Color ActiveArrow = new(0.25f, 1, 1);
    static readonly Color InactiveArrow = new(0, 0, 0, 0.6f);
    static readonly (float Alpha, float Scale) ActiveMode = (1, 0.9f), InactiveMode = (0.66f, 0.8f);

    /// <summary>
    /// Keyed by the names that LevelsWidgetScript.ButtonName makes from a stage and a level number.
    /// </summary>
    IReadOnlyDictionary<string, Node> levels = null!;
    GameStage[] stages = [];
    /// <summary>
    /// The arrow flags are set by loadLevel for the stage on show, and decide whether a press on an
    /// arrow is carried out or refused.
    /// </summary>
    bool isCompleted, isLeftActive, isRightActive;

    /// <summary>The stage whose levels are on show.</summary>
    public stagesEnum whatStage { get; private set; }

    static bool IsEndless => Model.GAME_STATE == GameStates.State_Endless;

    /// <summary>
    /// Gives 0 for none and for a value past either end. TurnTo and SetLevelsShown take that 0 as
    /// "no such stage".
    /// </summary>
    public static int stageToInt(stagesEnum stage) => stage switch
    {
        // Stryker disable once Logical: none is 0 itself, and there is no stage past the fifth
        >= stagesEnum.first and <= stagesEnum.fifth => (int)stage,
        _ => 0,
    };

    public void PlayMenuActions()
    {
        Show(GetSwitchModeButtons());
        SetModesLayout();
    }

    public void SetModesLayout()
    {
        SetActiveModeButton(storyModeButton, !IsEndless);
        SetActiveModeButton(endlessModeButton, IsEndless);
        playModesMainMenuPopUp.SetActive(IsEndless ? GameStates.State_Endless : GameStates.State_Standard);
        SetStageLayot(!IsEndless);
    }

    public static void SetActiveModeButton(Node button, bool active)
    {
        var (alpha, scale) = active ? ActiveMode : InactiveMode;
        button.Child("Canvas/Text").Get<TextRenderer>().Alpha = alpha;
        button.Get<SpriteRenderer>().Color = Color.White.WithAlpha(alpha);
        button.LocalScale = new(scale);
        button.Get<ButtonClick>().SetInitialScale(new(scale));
    }

    public void SetStageLayot(bool active) => stageTable.Active = active;

    public void SetActiveStage()
    {
        // With no stage remembered, whatStage keeps its value.
        if (Manager.openStage != stagesEnum.none)
            whatStage = Manager.openStage;
    }

    /// <summary>Opens a stage's levels from any screen.</summary>
    public void showLevel(stagesEnum stage)
    {
        if (stage == stagesEnum.none)
            return;
        // Must come before loadLevel, which hides the mode buttons and the stage table that this
        // shows and sets the final state.
        showPlayMenu();
        loadLevel(stage);
    }

    /// <summary>Swaps the stages for the levels of one of them.</summary>
    public void loadLevel(stagesEnum stage)
    {
        currentState = guiStates.levelsMenu;
        Show(Buttons_right, ChangeStageButtons, levelTable);
        Hide(GetSwitchModeButtons(), stageTable, MediaButtons);

        isLeftActive = stage > stagesEnum.first;
        // The && keeps IsLocked from being asked about a sixth stage. For the second stage it asks
        // about stage 3, which is stages[2].
        isRightActive = stage < stagesEnum.fifth && !IsLocked(stageToInt(stage) + 1);
        // Relies on the order of the sprites below the node: the first is the left arrow, the
        // second the right one. Inactive ones are included so that the indexes hold.
        var arrows = ChangeStageButtons.AllBelow<SpriteRenderer>(includeInactive: true);
        arrows[0].Color = isLeftActive ? ActiveArrow : InactiveArrow;
        arrows[1].Color = isRightActive ? ActiveArrow : InactiveArrow;

        Manager.openStage = whatStage = stage;
        enableLevels(stage);
    }

    public void CloseLevels()
    {
        currentState = guiStates.playMenu;
        Hide(levelTable, Buttons_right, ChangeStageButtons);
        // Must run before whatStage is reset, or it would no longer know whose levels to hide.
        disableLevels(whatStage);
        Manager.openStage = whatStage = stagesEnum.none;
        PlayMenuActions();
    }

    public void goToNextStage() => TurnTo(whatStage + 1);

    public void goToPrevStage() => TurnTo(whatStage - 1);

    public void enableLevels(stagesEnum stage) => SetLevelsShown(stageToInt(stage), true);

    public void disableLevels(stagesEnum stage) => SetLevelsShown(stageToInt(stage), false);

    void BuildMap()
    {
        var worlds = MenuPlay.Get<WorldsWidgetScript>();
        worlds.loadStage();
        (stages, isCompleted) = (worlds.getStages(), worlds.isCompleted());
        levels = MenuPlay.Get<LevelsWidgetScript>().getLevels();
        if (isCompleted)
            enableOutroButton();
    }

    /// <summary>
    /// Stages count from 1, the array from 0. The argument must lie between 1 and stages.Length.
    /// </summary>
    bool IsLocked(int stage) => stages[stage - 1].StageStatus == StageStatuses.Locked;

    void TurnTo(stagesEnum stage)
    {
        // Stops with no stage open and at both ends: one past the fifth comes out of stageToInt as
        // 0.
        if (whatStage == stagesEnum.none || stageToInt(stage) == 0)
            return;
        // loadLevel shows the new levels but doesn't hide the old ones, so they would lie on top
        // of each other without this.
        disableLevels(whatStage);
        showLevel(stage);
    }

    void SetLevelsShown(int stage, bool shown)
    {
        if (stage == 0)
            return;
        // Levels are numbered straight through all stages: at 10 per stage, the second would run
        // from 11 to 20.
        for (var level = (stage - 1) * Constants.LevelsPerStage + 1; level <= stage * Constants.LevelsPerStage; level++)
            levels[LevelsWidgetScript.ButtonName(stage, level)].Active = shown;
    }

    void ChooseMode(GameStates mode)
    {
        // Set first, because SetModesLayout reads the mode back through IsEndless.
        Model.GAME_STATE = mode;
        SetModesLayout();
        Click();
    }

    void StartEndlessRun()
    {
        Model.GAME_STATE = GameStates.State_Endless;
        screenFader.goToNextScene(Constants.GAME_SCENE_RUN);
    }

    void StartLevel(int number)
    {
        // Levels count from 1, so level 1 is entry 0. A locked one is left without a change.
        if (Manager.gameLevels.gameLevelsArray[number - 1].LevelStatus == LevelStatuses.Locked)
            return;
        GameManagerScript.CurrentLevelNumber = number;
        // Turns TakesInput false, so no second level can be chosen while the scene changes.
        isAcitve = false;
        // Level 1 goes by way of the intro, the others straight to the run.
        screenFader.goToNextScene(number == 1 ? Constants.GAME_SCENE_INTRO : Constants.GAME_SCENE_RUN);
    }
}
