namespace VuskRunner;

/// <summary>A story scene brings its own music, on a source of its own.</summary>
static class StoryMusic
{
    public static void Play(AudioSource source)
    {
        source.Volume = GameManagerScript.Instance.settings.MusicVolume;
        source.Play();
    }
}
