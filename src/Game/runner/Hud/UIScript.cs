/*
 * Copies the hero's state to the screen. RestartUI starts two routines: ResetView waits a frame,
 * picks the gauge for the game mode and redraws, while KeepRefreshing calls RefreshView every 0.05
 * seconds of game time. The last values shown are remembered, so the meat, heart and distance
 * displays are touched only when their numbers change.
 */
namespace VuskRunner;

/// <summary>The run's display: meat, hearts, and the level's bar, the chase slider or the distance.</summary>
public sealed class UIScript : Component
{
    const float RefreshPeriod = 0.05f;
    const float SliderEnd = 4.77f;
    const int NotShown = -1;

    static readonly (Color Fill, Color Outline) ByDay = (new(0.39f, 0.14f, 0.03f), Color.Hex(0xfff3d6));
    static readonly (Color Fill, Color Outline) ByNight = (Color.White, Color.Hex(0x35182b));

    int lastMeatValue = NotShown, lastPointsValue = NotShown, lastDistanceValue = NotShown;

    static HeroGameState hero => GameManagerScript.Instance.heroGameState;

    BarScript barScript => field ??= Node.GetBelow<BarScript>(includeInactive: true);
    Slider sliderScript => field ??= Node.GetBelow<Slider>(includeInactive: true);
    BarShakeController barShake => field ??= Node.Child("RageBar").Get<BarShakeController>();
    BarShakeController sliderShake => field ??= Node.Child("SliderRunner").Get<BarShakeController>();
    TextRenderer scoreText => field ??= Node.GetBelow<TextRenderer>(includeInactive: true);
    Node distanceObject => field ??= Node.Child("DistanceObject");
    TextRenderer distanceValue => field ??= distanceObject.Child("DistanceValue").Get<TextRenderer>();
    List<HeartLifePoint> hearts => field ??= Node.Child("LifePoints").AllBelow<HeartLifePoint>(includeInactive: true);

    public void RestartUI()
    {
        StopAllRoutines();
        StartRoutine(ResetView());
        StartRoutine(KeepRefreshing());
    }

    /// <summary>Lets the bar that is shown shake as it nears its end, or holds it still.</summary>
    public void ActiveUI(bool value) =>
        (Model.GAME_STATE == GameStates.State_Standard ? barShake : sliderShake).ShakeActive(value);

    public void RefreshView()
    {
        if (Model.GAME_STATE is GameStates.State_Standard or GameStates.State_Endless)
            barScript.CurrentValue = hero.rageBarValue;
        else
            sliderScript.SetCurrentValue(hero.runBarValue);
        if (hero.levelMeatsCollected != lastMeatValue)
            ShowMeatsValue();
        if (hero.currentLifePoints != lastPointsValue)
            ShowLifePoints();
        if (Model.GAME_STATE == GameStates.State_Endless)
            ShowDistance();
    }

    public void ResetLifePoint()
    {
        // Switches the nodes off without the breaking clip. Only Show turns one on again, so
        // hearts beyond the hero's points stay unseen.
        foreach (var heart in hearts)
            heart.Hide(animate: false);
    }

    public void ShowMeatsValue() => scoreText.Text = (lastMeatValue = hero.levelMeatsCollected).ToString();

    public void ShowLifePoints()
    {
        lastPointsValue = hero.currentLifePoints;
        // Hearts are lost from the end of the list: with 2 points of 3, the first two show and the
        // third breaks. Hide ignores a heart already broken, so the clip does not replay.
        for (var i = 0; i < hearts.Count; i++)
            if (i < lastPointsValue)
                hearts[i].Show();
            else
                hearts[i].Hide(animate: true);
    }

    void ShowDistance()
    {
        // Rounds to an even number, so the text changes at most every two units: 12.7 gives 6.35,
        // then 6, then 12. Halves go to the even neighbour, so 5 shows as 4 and 7 as 8.
        var distance = (int)MathF.Round(hero.currentDistance / 2) * 2;
        if (distance != lastDistanceValue)
            distanceValue.Text = (lastDistanceValue = distance).ToString();
    }

    IEnumerator<Wait> ResetView()
    {
        lastMeatValue = lastPointsValue = NotShown;
        yield return Wait.Frame;
        ShowGauge(Model.GAME_STATE);
        ResetLifePoint();

        (scoreText.Color, scoreText.OutlineColor) = Scene.Find<SpawnerManager>() is { day: true } ? ByDay : ByNight;
        Node.Find<ScreenRelativePosition>()?.enabledWhilePlaying = false;

        // The refresh routine runs on game time, which the power-up offer holds from the very first frame.
        lastPointsValue = NotShown;
        // ResetLifePoint has just hidden the hearts, and with the old count still remembered an
        // unchanged number of points would leave them hidden.
        RefreshView();
    }

    void ShowGauge(GameStates mode)
    {
        var (standard, endless) = (mode == GameStates.State_Standard, mode == GameStates.State_Endless);
        distanceObject.Active = endless;
        // The nodes are switched before the shakers are started, because ShakeActive(true) on a
        // hidden node only stops its shaker. Endless mode hides both gauges and returns early.
        barScript.Node.Active = standard;
        sliderScript.Node.Active = !standard && !endless;
        if (endless)
            return;
        barShake.ShakeActive(standard);
        sliderShake.ShakeActive(!standard);
        if (mode is GameStates.State_Chase or GameStates.State_Escape)
            sliderScript.Node.Child("SliderStart").LocalPosition =
                new(mode == GameStates.State_Chase ? SliderEnd : -SliderEnd, 0, 0);
    }

    IEnumerator<Wait> KeepRefreshing()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshPeriod);
            RefreshView();
        }
    }
}
