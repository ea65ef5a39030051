namespace VuskRunner;

/// <summary>A volcano whose eruption is felt as well as seen.</summary>
public sealed class VolcanoController : Component
{
    public const string EruptionTrigger = "Bloow";

    public void Blow() => Node.Get<Animator>().SetTrigger(EruptionTrigger);

    public void AnimatorShake()
    {
        GameManagerScript.Instance.Vibrate();
        ViewShake.Start(0.2f, 0.4f, 0.1f);
    }
}
