/*
 * Counts three results up from zero, then lights the earned teeth one after another. OnEnable
 * clears the targets, labels and teeth, so the panel must be enabled before ShowScore is called,
 * or the targets would be lost. ShowScore stores the targets and starts CountUp, which at its end
 * starts a LightTooth routine for each tooth earned.
 */
namespace VuskRunner;

/// <summary>The result panel of a run or a fight: it counts up score, time and meat while the game is paused, then lights the teeth.</summary>
public sealed class ScoreDialogScript : Component
{
    /// <summary>
    /// LeastScore is the lowest score ever shown, so a run worth 3 reads 10. The other two are the
    /// slowest counting speeds per second: a time of 0.4 is reached in 0.4 seconds.
    /// </summary>
    const float LeastScore = 10, SlowestTime = 1, SlowestMeat = 0.1f;
    const int MostTeeth = 3;
    const float ToothInterval = 0.5f, StarTime = 0.6f;

    public required TextRenderer scoreText, timeText, thighText;
    public TextRenderer? titleText;
    public Sprite? toothOff, toothOn;
    public Node? teeths;
    public bool winDialog = true;

    float targetScore, targetTime, targetThighsCount;
    float score, time, thighsCount;
    int teethsCount;

    /// <summary>
    /// Empty for a lost run or when no teeth are set, so the loops over it need no checks of their
    /// own.
    /// </summary>
    IReadOnlyList<Node> Teeth => winDialog && teeths != null ? teeths.Children : [];

    public void ShowScore(float score, float time, float thighsCount, int teeths)
    {
        // A won level's score is its record, which the scores screen shows by whole points; a time bonus can leave a fraction.
        targetScore = Math.Max(score, LeastScore);
        if (winDialog)
            targetScore = MathF.Floor(targetScore);
        (targetTime, targetThighsCount) = (time, thighsCount);
        teethsCount = Math.Clamp(teeths, 0, MostTeeth);
        // A count still running would write the same fields as the new one.
        StopAllRoutines();
        StartRoutine(CountUp());
    }

    protected override void OnEnable()
    {
        targetScore = targetTime = targetThighsCount = score = time = thighsCount = 0;
        WriteLabels();
        if (!winDialog)
            return;
        titleText ??= Node.Child("Texts/TitleText").Get<TextRenderer>();
        titleText.Text = $"Level {GameManagerScript.CurrentLevelNumber} COMPLETE";
        foreach (var tooth in Teeth)
            (tooth.Get<SpriteRenderer>().Sprite, tooth.Child("ToothStar").Active) = (toothOff, false);
    }

    IEnumerator<Wait> CountUp()
    {
        score = time = thighsCount = 0;
        do
        {
            yield return Wait.Frame;
            var delta = IndependentTime.deltaTime;
            // The step is in proportion to the target, so a large score takes about a second, just
            // like a small one: 500 points advance by 10 in a frame of 0.02 seconds. MoveTowards
            // lands exactly on the target, which lets the loop end on a plain comparison of
            // floats.
            score = Maths.MoveTowards(score, targetScore, targetScore * delta);
            time = Maths.MoveTowards(time, targetTime, Math.Max(targetTime, SlowestTime) * delta);
            thighsCount = Maths.MoveTowards(thighsCount, targetThighsCount, Math.Max(targetThighsCount, SlowestMeat) * delta);
            WriteLabels();
        }
        while (score != targetScore || time != targetTime || thighsCount != targetThighsCount);

        // The routines start together and differ only in their delay: 0, 0.5 and 1 second.
        for (var i = 0; i < Math.Min(teethsCount, Teeth.Count); i++)
            StartRoutine(LightTooth(i * ToothInterval, Teeth[i]));
    }

    void WriteLabels()
    {
        // Halves go to the even neighbour, so 2.5 reads 2 and 3.5 reads 4.
        scoreText.Text = $"Score {(long)MathF.Round(score, MidpointRounding.ToEven)}";
        timeText.Text = Constants.TimeToString(time);
        thighText.Text = ((int)MathF.Round(thighsCount, MidpointRounding.ToEven)).ToString();
    }

    IEnumerator<Wait> LightTooth(float delay, Node tooth)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        tooth.Get<SpriteRenderer>().Sprite = toothOn;
        tooth.Find<Animator>()?.Play();
        GameManagerScript.Instance.PlayPauseSoundEffect(SoundNames.Fanfar);

        var star = tooth.Child("ToothStar").Get<ParticleEffect>();
        star.Node.Active = true;
        for (var left = StarTime; left > 0; left -= IndependentTime.deltaTime)
        {
            // The particles are stepped by hand on the independent clock, as game time stands
            // still during the pause.
            star.Simulate(IndependentTime.deltaTime);
            yield return Wait.Frame;
        }
        star.Node.Active = false;
    }
}
