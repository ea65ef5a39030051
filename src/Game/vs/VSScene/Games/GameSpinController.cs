namespace VuskRunner;

/// <summary>Circle clockwise round a wheel to fill a bar that drains from its middle.</summary>
public sealed class GameSpinController : Game
{
    Spinner spinner = null!;

    public void GameOver() => MissAttack();

    /// <summary>A hit as good as the last one.</summary>
    public void GameWin() => Hit(VSModel.ATTACK_EFFECTIVNESS_HERO - Weakest);

    public void EndTimer() => Hit(spinner.GetEffectivenes() - Weakest);

    protected override void OnCreate()
    {
        spinner = Node.GetBelow<Spinner>(includeInactive: true);
        timeLimit = GameTuning.Current.Spin.Time;
    }

    protected override void InitGame() => spinner.Init();

    protected override void Play()
    {
        if (IsTimeUp)
            EndTimer();
    }

    protected override void OnRoundEnd() => spinner.isRun = false;

    protected override void OnHidden() => spinner.ResetSpinner();
}
