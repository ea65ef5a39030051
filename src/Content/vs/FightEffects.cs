/*
 * Makes a fight's particle effects, blood splashes and shouts, built ahead of time and idle until
 * something sets them off. Particle effects wait for Play, splashes have an animator that does not
 * start by itself, and shout variants are inactive. The blood and popup controllers hold the same
 * nodes that are also their children, so what they switch is what is on screen.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>What flies about in a fight: dust, blood and the shouts over a blow.</summary>
static class FightEffects
{
    public static ParticleEffect Dust(float width) => new("vs/dust")
    {
        PlayOnEnable = false,
        Burst = 16,
        Area = new(width, 0.3f),
        Lifetime = (0.45f, 0.8f),
        Speed = (1.5f, 6),
        Direction = (0, 180),
        Drag = 4,
        StartSize = (0.7f, 1.5f),
        Growth = 1.5f,
        Angle = (-20, 20),
        Fading = (0, 0.6f),
    };

    /// <summary>
    /// The slowest spark gets a third of the speed: Sparks(26, 16) throws 26 of them at 5.3 to 16.
    /// </summary>
    public static ParticleEffect Sparks(int count, float speed) => new("ui/fx/goldstar", "vs/spark")
    {
        PlayOnEnable = false,
        Burst = count,
        Lifetime = (0.5f, 1),
        // Stryker disable once Arithmetic: how far the sparks of a blow fly is a look tuned by eye
        Speed = (speed / 3, speed),
        Drag = 2.5f,
        Gravity = new(0, -5),
        StartSize = (0.25f, 0.7f),
        Growth = 0.4f,
        Spin = (-300, 300),
    };

    /// <summary>Something heavy hits the ground.</summary>
    public static void Thud(ParticleEffect dust)
    {
        dust.Play();
        // Goes through the manager's instance, so a thud needs the manager to exist already.
        GameManagerScript.Instance.PlayStoneImpactSound();
        GameVSController.ShakeCamera(seconds: 0.25f, radius: 0.18f);
    }

    public static Node Blood()
    {
        // The numbers 1 to 4 also pick the art, vs/blood1 to vs/blood4, so a fifth splash would
        // need a fifth picture.
        Node[] splashes = [.. Enumerable.Range(1, 4).Select(Splash)];
        return new Node("BloodController", [new BloodController { bloodArray = splashes }, .. splashes])
            .Sorted(SortingLayer.Foreground);
    }

    public static Node Popups() => new Node("Popups",
        Popup("CriticTextContainer", "burstCritical", Palette.Gold, 0.95f, "CRITICAL!", "CRUNCH!", "SAVAGE!"),
        Popup("MissTextContainer", "cloudMiss", Color.White, 0.8f, "MISS", "WHIFF!", "DODGED!"),
        Popup("SuperAttackTextContainer", "burstSuper", Palette.Gold, 1, "SUPER\nATTACK!", "SUPER\nCHOMP!", "SUPER\nSMASH!"))
        .At(0, 2).Sorted(SortingLayer.Foreground, 20);

    static Node Splash(int number)
    {
        var drops = new ParticleEffect("vs/drop")
        {
            PlayOnEnable = false,
            WorldSpace = true,
            Burst = 12,
            Lifetime = (0.4f, 0.7f),
            Speed = (5, 11),
            Gravity = new(0, -22),
            StartSize = (0.35f, 0.7f),
            FaceVelocity = true,
        };
        // The drops burst at once, the flash is gone by 0.14 seconds and the mark by 0.55. Drops
        // live up to 0.7 seconds, so some can outlast the 0.6-second clip.
        var show = new Clip("show", 0.6f).Call(0, drops.Play)
            .Scale("Flash", (0, 0.7f), (0.1f, 1.5f, Ease.Out)).Fade("Flash", (0, 1), (0.07f, 1), (0.14f, 0))
            .Scale("Mark", (0, 0.3f), (0.1f, 1, Ease.Overshoot), (0.6f, 1.12f)).Fade("Mark", (0, 1), (0.3f, 1), (0.55f, 0));
        // Flash and mark are built at opacity 0 because the clip, which fades them in and out,
        // does not run until asked.
        return new($"blood_{number}", new Animator(show) { AutoPlay = false },
            Picture("Flash", "vs/impact").Faded(0), Picture("Mark", $"vs/blood{number}").Scaled(0.8f).Faded(0),
            new Node("Drops", drops));
    }

    static Node Popup(string name, string backing, Color color, float size, params string[] shouts)
    {
        // A variant's number also picks its backing art, so a backing needs as many pictures as
        // there are shouts. The tilt steps by 6.5 degrees: 6, -0.5 and -7 for three. A shout is
        // back at scale 0 by 1.3 seconds, before its 1.5-second clip ends.
        Node[] variants =
        [
            .. shouts.Select((shout, i) => new Node($"Variant{i + 1}",
                new Animator(new Clip("Pop", 1.5f)
                    .Scale("", (0, 0.1f), (0.22f, 1, Ease.Overshoot), (1.1f, 1.05f), (1.3f, 0, Ease.In))
                    .Rotate("Backing", (0, -30), (0.3f, 0, Ease.Out), (1.3f, 4))),
                Picture("Backing", $"vs/{backing}{i + 1}"),
                Label("Shout", shout, size, color).Tuned<TextRenderer>(text => text.LineSpacing = 1))
                .Scaled(0.85f).Rotated(6 - 6.5f * i).Inactive()),
        ];
        return new(name, [new RandomPopup { effects = variants }, .. variants]);
    }
}
