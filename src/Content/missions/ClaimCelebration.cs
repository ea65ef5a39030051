using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>Vusk on the winner's stone, who cheers as the meat of a claimed achievement bursts from its button.</summary>
sealed class ClaimCelebration : Component
{
    const float Seconds = 1.5f;

    Animator vusk = null!;

    public void Play(Vector2 place, int meat)
    {
        GameManagerScript.Instance.PlayVuskSound(SoundNames.PoofSparle);
        Scene.Add(Burst(meat).At(place.X, place.Y));
        vusk.Play("Cheer", fade: 0.1f);
        CancelDelayedCalls();
        After(Seconds, Settle);
    }

    // Not when the scene is built: only the manager knows what he has grown into.
    protected override void OnCreate()
    {
        var form = GameManagerScript.Instance.MaxUnlockedHeroState();
        var actor = Cast.Actor(Cast.VuskArt(form)).At(0.15f, 0).Scaled(1.25f - 0.08f * form); // All five have to fit the stone.
        Node.With(actor);
        vusk = actor.Get<Animator>();
    }

    static Node Burst(int meat)
    {
        var burst = new Node("Payout",
            new Node("Meat", new ParticleEffect(Icons.Meat)
            {
                Burst = 12,
                Duration = 0.1f,
                Area = new(2, 0.3f),
                Direction = (40, 140),
                Speed = (5, 10),
                Gravity = new(0, -22),
                Lifetime = (0.8f, 1.2f),
                StartSize = (0.5f, 0.8f),
                Angle = (0, 360),
                Spin = (-400, 400),
                Fading = (0, 0.2f),
            }),
            RunEffects.Stars("Stars"),
            Title("Amount", $"+{meat}"));
        var rise = new Clip("Rise", Seconds).MoveY("Amount", (0, 0), (Seconds, 1.4f, Ease.Out))
            .Scale("Amount", (0, 0.3f), (0.3f, 1, Ease.Overshoot)).Fade("Amount", (Seconds - 0.4f, 1), (Seconds, 0))
            .Call(Seconds, () => burst.Destroy());
        return burst.With(new Animator(rise)).Sorted(SortingLayer.UI);
    }

    void Settle() => vusk.Play("Idle", fade: 0.2f);
}
