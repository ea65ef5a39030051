/*
 * Starts the music and, from the same moment, the timers for the fade and the closing text, so
 * both times have to suit the length of the track.
 */
namespace VuskRunner;

/// <summary>Answers the events of the outro's timeline, and times its ending by the music.</summary>
public sealed class IceCrackController : Component
{
    const float MusicPollInterval = 0.1f, FadeTime = 77, ClosingTextTime = 80;

    static readonly Color ClosingTextColor = new(0.86f, 0, 0, 0.8f);

    static OutroGameController outroController => Camera.Main.Node.Get<OutroGameController>();

    AudioSource audioSource => Node.Get<AudioSource>();

    public void AnimatorPlayMusic()
    {
        // Must come before the routine below, which takes silence as the end and would leave at
        // once.
        StoryMusic.Play(audioSource);
        StartRoutine(LeaveAfterMusic());
        After(FadeTime, () => outroController.fader.fadeToColor(0, 0, 0, 1));
        After(ClosingTextTime, () => Scene.Get("ToBeContinuedText").Get<TextRenderer>().Color = ClosingTextColor);
    }

    public void AnimatorStartCredits() => outroController.StartCredits();

    IEnumerator<Wait> LeaveAfterMusic()
    {
        while (audioSource.IsPlaying)
            yield return Wait.Seconds(MusicPollInterval);
        // Does nothing if the player has already left by the skip button or Escape.
        outroController.Leave();
    }
}
