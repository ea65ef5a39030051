namespace Tarvosk.Playtest;

/// <summary>What a run keeps: its result where it is shown twice, and the power-ups' gauges across the dialogs of a pause.</summary>
sealed class RunRecordShots : IShotSet
{
    // Some seven seconds over the limit, which leaves most of a point in the time bonus.
    const float TimeLimit = 10.04f;

    public void Take(Studio studio)
    {
        Result(studio);
        Gauges(studio);
    }

    static void Result(Studio studio)
    {
        using var game = new TestGame().EnterCourse("60; meat 4 30", "bone 4",
            _ => GameManagerScript.Instance.GetCurrentLevel().timeLimit = TimeLimit);
        game.UntilShown("WinDialog").Seconds(2.5f);
        studio.Shoot("record-win");
        game.Restart(Constants.GAME_SCENE_SCORES).Seconds(1.5f);
        studio.Shoot("record-scores");
    }

    static void Gauges(Studio studio)
    {
        using var game = new TestGame().EnterCourse("60", prepare: hero => (hero.toughSkinState, hero.timeSlowState) =
            (HeroGameState.PowerUpState.unlimited, HeroGameState.PowerUpState.unlimited));
        game.Seconds(20);
        studio.Shoot("record-gauges-before");
        game.Press(Key.Escape).Seconds(0.5f).Click("Settings").Seconds(0.5f).Click("ChooseControls").Seconds(0.5f);
        game.Press(Key.Escape).Seconds(0.5f).Press(Key.Escape).Seconds(0.5f).Press(Key.Escape).Seconds(0.5f);
        studio.Shoot("record-gauges-after");
    }
}
