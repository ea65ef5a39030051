/*
 * Plays a randomly picked splash at a random angle, with a sound that depends on which one it is.
 */
namespace VuskRunner;

/// <summary>The splash of a blow that lands.</summary>
public sealed class BloodController : Component
{
    /// <summary>
    /// Compared with the node's name, so renaming that node would give it the random blood sounds
    /// instead.
    /// </summary>
    const string ClawMarks = "blood_2";

    public Node[] bloodArray = [];

    public void showRandomBlood()
    {
        var blood = Rng.Pick(bloodArray);
        blood.LocalRotation = Rng.Below(360);
        blood.Get<Animator>().Play("show");
        if (blood.Name == ClawMarks)
            GameManagerScript.Instance.PlaySoundEffect(SoundNames.ClawSound_1);
        else
            GameManagerScript.Instance.PlayRandomBloodSound();
    }
}
