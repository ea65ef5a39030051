/*
 * Ends a round on the first press or when time runs out. A press goes through Judge, which asks
 * SliderTiming whether the arrow is in range and, if so, has GameWin turn its distance from the
 * middle into a score.
 */
namespace VuskRunner;

/// <summary>Stop the sweeping arrow inside the green range; the nearer its middle, the harder the blow.</summary>
public sealed class GameSliderTimingController : Game
{
    public float superAttackLevel = 0.9f;

    SliderTiming slider = null!;

    public void GameWin()
    {
        var score = slider.GetAttackEffectiveness();
        // At the default level a score of 0.9 earns the full 1.5, while 0.8 goes through Hit and
        // gives 1.3.
        if (score >= superAttackLevel)
            SuperAttack();
        else
            Hit(score);
    }

    public void GameOver() => MissAttack();

    public void EndTimer() => MissAttack();

    protected override void OnCreate()
    {
        slider = Node.GetBelow<SliderTiming>(includeInactive: true);
        timeLimit = GameTuning.Current.Slider.Time;
    }

    protected override void InitGame() => slider.Init();

    protected override void Play()
    {
        // A press in the very frame in which time runs out is too late and counts as a miss.
        if (IsTimeUp)
            EndTimer();
        else if (IsTouched)
            Judge();
    }

    protected override void OnRoundEnd() => slider.StopSlider();

    /// <summary>
    /// Waits until the game is hidden, so the arrow does not jump back in view.
    /// </summary>
    protected override void OnHidden() => slider.ResetSliderPos();

    void Judge()
    {
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.VSSliderTimingTouch);
        if (slider.CheckIsWin())
            GameWin();
        else
            GameOver();
    }
}
