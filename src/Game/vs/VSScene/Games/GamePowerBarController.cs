/*
 * Rates a round by how full a draining bar is kept. Game calls Play once a frame; it adds a gain
 * for a new press, takes the drain and then ends the round on time, on empty or on full.
 */
namespace VuskRunner;

/// <summary>Tap, again and again, to push a draining bar to the top before the time is up.</summary>
public sealed class GamePowerBarController : Game
{
    const float Full = 100;

    /// <summary>Lost in every frame.</summary>
    public float decreaseFactor = 0.1f;

    public float increaseFactor = 10;
    public float startValue = 35;

    VSBarScript bar = null!;

    public void GameOver() => CloseGame();

    public void GameWin() => CloseGame();

    protected override void OnCreate()
    {
        (increaseFactor, timeLimit) = GameTuning.Current.PowerBar;
        bar = Node.Descendant("PowerBar").Get<VSBarScript>();
        bar.ResetBar(Full, 0);
        bar.StartValue = startValue;
    }

    protected override void InitGame() => bar.SetValue(startValue);

    protected override void Play()
    {
        if (IsTouched)
            bar.CurrentValue += increaseFactor;
        // The drain comes before the checks, so with a gain of 10 a tap at 90 reaches only 99.9
        // and does not win yet.
        bar.CurrentValue -= decreaseFactor;
        // Time is checked first, so a bar that fills in the last frame counts as a Hit, not a
        // SuperAttack.
        if (IsTimeUp)
            Hit(bar.CurrentValue / bar.MaxValue);
        else if (bar.CurrentValue <= 0)
            MissAttack();
        else if (bar.CurrentValue >= Full)
            SuperAttack();
    }
}
