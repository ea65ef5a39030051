/*
 * Reveals, cracks and fades the egg by reaching for its children by index, so their order must not
 * change.
 */
namespace VuskRunner;

/// <summary>The intro's egg. Its first child is the shell and its second the crack.</summary>
public sealed class EggController : Component
{
    public required AudioClip soundCrack { get; init; }
    public required Template lineShakePrefab { get; init; }

    public void unhide() => Node.Children[0].Get<SpriteRenderer>().Enabled = true;

    public void showCrack()
    {
        PlayCrack();
        Node.Children[1].Get<SpriteRenderer>().Enabled = true;
    }

    public void hide()
    {
        PlayCrack();
        Node.Children[0].Get<Animator>().Play("FadeOut");
    }

    public void showShake() => lineShakePrefab.Instantiate(Node);

    /// <summary>
    /// Shared by the crack and the fade-out; the volume is read at each call, so a changed setting
    /// counts from the next one.
    /// </summary>
    void PlayCrack() => Node.Get<AudioSource>().PlayOneShot(soundCrack, GameManagerScript.Instance.settings.EffectsVolume);
}
