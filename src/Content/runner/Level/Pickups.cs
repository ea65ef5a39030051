using static Tarvosk.Content.RunArt;

namespace Tarvosk.Content;

/// <summary>What the hero is glad to touch, and the unseen lines that a pattern draws across his way.</summary>
public static class Pickups
{
    const float Bob = 0.08f;

    /// <summary>Eaten things lose scale at a fixed rate, so meat is a big picture at this small scale, and is gone in a gulp.</summary>
    const float Gulp = 0.3f;

    /// <summary>Within the joint at either end of its bob, so that meat is eaten only when it is touched.</summary>
    const float Reach = 0.38f;

    public static readonly Template Bonus = new("Bonus", () => Prize(out var icon)
        .With(new BonusCollectScript { sprites = BonusIcons(), spriteRendrer = icon }).Tagged(Tags.BonusCollect));

    public static readonly Template Collection = new("Collection", () => Prize(out var icon).With(new CollectionCollect
    {
        Sprites = [.. Enumerable.Range(0, Constants.CollectionSize).Select(Items.Treasure).Select(Sprite.Load)],
        picture = icon,
    }).Scaled(1.35f));

    public static readonly Template Meat = new("Meat", () => new Node("Meat",
        new CircleCollider(Reach / Gulp) { IsTrigger = true, Layer = Layers.Meat },
        new BoneCollectScript { bonusCollect = Bonus }, new RecyclerScript(),
        Art("Joint", "pickups/meat").With(new Bobbing(Bob / Gulp)).Scaled(1 / Gulp)).Scaled(Gulp).Tagged(Tags.BoneCollect).Ordered(RunOrder.Meat));

    public static readonly Template[] PatternTriggers =
    [
        .. Enum.GetValues<PatternsTrigger.TriggersPatternTypes>().Select(type =>
            new Template("Trigger_" + type, () =>
                new("Trigger", Zone(), new PatternsTrigger { type = type }, new RecyclerScript()))),
    ];

    /// <summary>In the order of <see cref="BonusCollectScript.Bonuses"/>.</summary>
    public static Sprite[] BonusIcons() =>
        Array.ConvertAll([Items.Magnet, Items.ScoreBooster, Items.FearlessKiller, Items.UnbeatableSprinter, Items.LifePoint], Sprite.Load);

    static Node Prize(out SpriteRenderer icon) => new Node("Prize",
        new CircleCollider(0.75f) { IsTrigger = true, Layer = Layers.Encounter }, new RecyclerScript(),
        new Animator(new Clip("Shine", 8, loop: true).Rotate("Halo", (0, 0), (8, -360, Ease.Linear))
            .Wave("Bubble", Channel.ScaleX, 0.04f, 8)),
        Art("Halo", "pickups/halo"),
        new Node("Float", new Bobbing(Bob), Art("Bubble", "pickups/bubble"),
            // Stryker disable once String: the prize's picture is handed over as it is made, never looked up by its name
            new Node("Icon", new SpriteRenderer().As(out icon)).Scaled(0.82f).Ordered(RunOrder.Effect)),
        RunEffects.Sparkle().Ordered(RunOrder.Effect)).Ordered(RunOrder.Meat);
}
