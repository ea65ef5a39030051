/*
 * Each public method answers one cue, and the longer effects then carry themselves on through
 * After. There are two such chains, each with its own counter: roarStep walks through the table of
 * captions and vibCounter counts the vibrations. roar2Start and shakeScreen set the counter to
 * zero before they take the first step. The ending goes through IntroController, which ignores it
 * if a skip has already asked for the next scene.
 */
namespace VuskRunner;

/// <summary>Answers the events of the intro's timeline: music, roar captions, shakes and the ending.</summary>
public sealed class AnimationIntroController : Component
{
    const int LongVibrationPulses = 3;
    const float PulseInterval = 0.8f;

    /// <summary>
    /// Each caption is hidden two rows after it was shown, so none is left at the end. Roar_2 comes
    /// with the first row and goes with the third, 1.5 seconds later.
    /// </summary>
    static readonly (string[] Show, string[] Hide, float Pause)[] RoarSteps =
    [
        (["Roar_2"], [], 0.75f),
        (["Grrr_1"], [], 0.75f),
        (["Grrr_2", "Wrrr_2"], ["Roar_2"], 0.75f),
        (["Wrrr_1"], ["Grrr_1"], 0.75f),
        (["Roar_3"], ["Wrrr_2", "Grrr_2"], 0.75f),
        ([], ["Wrrr_1"], 0.5f),
        ([], ["Roar_3"], 0.5f),
    ];

    int roarStep, vibCounter;

    /// <summary>The caption of the hatchling's own roar.</summary>
    public required RoarController roar1 { get; init; }

    AudioSource audioSource => Node.Get<AudioSource>();

    public void AnimatorPlayMusic() => StoryMusic.Play(audioSource);

    public void roar1Start()
    {
        roar1.unhide();
        shakeScreen();
    }

    public void roar1End() => roar1.hide();

    public void roar2Start()
    {
        roarStep = 0;
        nextRoarStep();
        shakeScreen();
    }

    public void nextRoarStep()
    {
        // The last row schedules a call too, and this is where the chain ends.
        if (roarStep == RoarSteps.Length)
            return;
        var step = RoarSteps[roarStep++];
        foreach (var name in step.Show)
            Scene.Get(name).Get<RoarController>().unhide();
        foreach (var name in step.Hide)
            Scene.Get(name).Get<RoarController>().hide();
        After(step.Pause, nextRoarStep);
    }

    public void shakeScreen()
    {
        vibCounter = 0;
        longDeviceVibration();
        ViewShake.Start(0.6f, 0.1f, 0.1f);
    }

    public void longDeviceVibration()
    {
        GameManagerScript.Instance.Vibrate();
        // The first pulse comes at once, so three pulses fall at 0, 0.8 and 1.6 seconds.
        if (++vibCounter < LongVibrationPulses)
            After(PulseInterval, longDeviceVibration);
    }

    public void shortShakeScreen()
    {
        GameManagerScript.Instance.Vibrate();
        ViewShake.Start(0.05f, 0.1f, 0.1f);
    }

    public void BlackScreen()
    {
        // Setting the fade would cancel the scene change of a skip, which cannot be asked for again.
        if (!Scene.Get<SkipScript>().clicked)
            Scene.Get<ScreenFaderController>().setTopFade(1);
    }

    public void endAnimation() => Scene.Get<IntroController>().playNextScene();
}
