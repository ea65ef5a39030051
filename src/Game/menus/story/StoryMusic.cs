namespace VuskRunner;

/// <summary>A story scene brings its own music, on a source of its own.</summary>
static class StoryMusic
{
    public static AudioSource Play(Node node)
    {
        var source = node.Get<AudioSource>();
        source.Volume = GameManagerScript.Instance.settings.MusicVolume;
        source.Play();
        return source;
    }
}
