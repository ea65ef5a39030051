/*
 * Lays out the slides of the closing comic, gives its clips their sounds and ends it when its
 * button is pressed. Cutscene puts it on screen but never turns on its own press-anywhere skip for
 * this chapter, so the press found here is what reaches NextButtonClick and, through it, the win
 * dialog.
 */
namespace VuskRunner;

/// <summary>The closing comic. Only its own button skips it, so a stray click does not cost the player the ending.</summary>
public sealed class ComixFinal : Component
{
    public const int Slides = 5;

    public bool isNextButtonActive = true;

    Node nextButton => Node.Child(Cutscene.SkipButtonPath);

    public void AnimatorPlaySoundSlide() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.ClawSound_1);

    public void AnimatorPlaySoundRoar() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.vsVuskDead);

    public void AnimatorPlaySoundRoar2() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.VuskRoar);

    protected override void OnStart()
    {
        for (var n = 1; n <= Slides; n++)
            Node.Child($"Slide{n}").Position = Node.Child($"RelativePositionPoints/p{n}").Position;
    }

    protected override void OnUpdate()
    {
        if (!isNextButtonActive || Finger.state != Finger.State.BEGAN)
            return;
        if (Physics.ColliderAt(Finger.realPosition)?.Node != nextButton.Parent)
            return;
        // Cleared before the skip, so a second press cannot end the story twice. Cutscene.Show
        // reads it too, and leaves the fader dimmed once it is false.
        isNextButtonActive = false;
        nextButton.Get<Animator>().SetTrigger("End");
        Scene.Find<Cutscene>()?.NextButtonClick();
    }
}
