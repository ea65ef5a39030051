namespace VuskRunner;

/// <summary>Keeps its object's own audio source at the effects volume.</summary>
public sealed class Volume3DSoundEffect : Component
{
    public void SetVolume() => Node.Get<AudioSource>().Volume = GameManagerScript.Instance.settings.EffectsVolume;

    protected override void OnEnable() => SetVolume();
}
