/*
 * Builds the node trees for both sides of a fight. Hero and Enemy take a creature from Cast and
 * pass it through Wired, which sets a VSCharacterController above it and joins the creature's
 * animation events to that controller; then they add a Portrait. Pack wires several creatures
 * under one group node, which gets a single portrait and tag.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The templates of both sides: a creature of the cast, wired to the fight, and the portrait for its life bar.</summary>
static class Fighters
{
    /// <summary>How far from the middle of the arena each side stands.</summary>
    public const float Stand = 4.8f;

    /// <summary>From a fighter's feet to its opponent's chest.</summary>
    const float Reach = 2 * Stand - 1.7f;

    const int HeroOrder = 100;

    /// <summary>
    /// Indexed by form - 1, so forms run from 1 to 5 and another number throws.
    /// </summary>
    static readonly float[] HeroScales = [1.9f, 2, 2.1f, 2.2f, 2.3f];
    static readonly Vector2[] PackPlaces = [new(1.7f, 0.9f), new(-0.2f, 0.1f), new(-1.9f, -0.45f)];

    static readonly string[] EnemyNames =
    [
        "Frill Stalker", "Bullhorn", "The Pack", "Big Vusk", "Elder Vusk", "Sailback",
        "Ironhide", "Axebeak", "Frillhorn", "Scytheclaw", "The Ice Terror",
    ];

    public static Node Hero(int form)
    {
        var scale = HeroScales[form - 1];
        // The creature is scaled after it is built, so its reach is divided first: form 1 gets 7.9
        // / 1.9, about 4.16, which scales back to 7.9.
        var creature = Cast.VuskFighter(form, Reach / scale).Scaled(scale);
        // The node on the body and the controller's blaze field must share this one object.
        var blaze = Blaze();
        creature.Descendant("body").With(new Node("Blaze", blaze).Ordered(HeroOrder - 1));
        return Wired(creature, isHero: true).Tuned<VSCharacterController>(hero => hero.blaze = blaze)
            .With(Portrait(Cast.VuskArt(form), "Vusk", side: 1)).Ordered(HeroOrder);
    }

    public static Node Enemy(int number) => (number == Cast.PackRival ? Pack() : Wired(Cast.Rival(number, Reach).Flipped()))
        .With(Portrait(Cast.RivalArt(number), EnemyNames[number - 1], side: -1)).Tagged(GameVSController.EnemyTag);

    static Node Pack()
    {
        // X moves a member and lengthens its reach alike: 7.9 + 1.7 = 9.6 for the first, 7.9 - 1.9
        // = 6 for the last.
        var pack = new Node("Pack", PackPlaces.Select((place, i) =>
            Wired(Cast.Rival(Cast.PackRival, Reach + place.X, i).Flipped()).At(place.X, place.Y)));
        var members = pack.Children.Select(member => member.Get<VSCharacterController>());
        return pack.With(new VSCharacterGroupController { enemyArray = [.. members] });
    }

    static Node Wired(Node creature, bool isHero = false)
    {
        var fighter = new VSCharacterController
        {
            IsHero = isHero,
            anim = creature.Get<Animator>(),
            wound = creature.Descendant("neck"),
        };
        var fall = new Node("Fall", FightEffects.Dust(width: 5).As(out var dust));
        fighter.anim
            .On(CastEvents.StrikeEnd, fighter.AnimatorAttackEnd)
            .On(CastEvents.StrikeLands, fighter.AnimatorShowBlood)
            .On(CastEvents.JawSnap, fighter.AnimatorPlayJawSnapSound)
            .On(CastEvents.RoarSound, fighter.AnimatorPlayRoarSound)
            .On(CastEvents.DeathCry, fighter.AnimatorPlayDeadSound)
            .On(CastEvents.DeathEnd, fighter.AnimatorDeathEnd)
            .On(CastEvents.Thud, () => FightEffects.Thud(dust));
        // The dust is the creature's sibling, so the creature's scale and flip do not touch it.
        return new("Fighter", fighter, creature, fall);
    }

    /// <summary>The creature's own head, fitted to the medal, and its name running along the bar.</summary>
    static Node Portrait(string art, string name, int side)
    {
        const float Width = 1.6f, Height = 1.45f;
        var face = new Node("Face");
        var head = Puppet.Build(art).Descendant("head");
        head.SetParent(face, keepWorldPose: false);
        var pieces = face.AllBelow<SpriteRenderer>(includeInactive: true).Select(piece => piece.Bounds).ToList();
        var bounds = new Rect(pieces.Min(p => p.Left), pieces.Min(p => p.Bottom), pieces.Max(p => p.Right),
            pieces.Max(p => p.Top));
        // Centres the head while the face is still unscaled; scaling first would put the bounds
        // and this offset in different units.
        head.LocalPosition -= bounds.Center.WithZ(0);
        // The tighter side decides, which keeps the proportions: a 3.2 by 2 head gets min(0.5,
        // 0.725) = 0.5.
        var fit = Math.Min(Width / bounds.Width, Height / bounds.Height);
        // A side of -1 mirrors the face through its negative X scale and moves the name to the
        // left.
        return new Node("Portrait",
            face.Scaled(side * fit, fit),
            Label("Name", name, 0.42f, align: side > 0 ? Align.Left : Align.Right).At(side * 0.95f, -0.6f)).Inactive();
    }

    static ParticleEffect Blaze() => new("vs/flame")
    {
        PlayOnEnable = false,
        WorldSpace = true,
        Duration = 1.5f,
        Rate = 46,
        Area = new(1.5f, 0.8f),
        Lifetime = (0.3f, 0.55f),
        Speed = (2, 4),
        Direction = (70, 110),
        StartSize = (1.4f, 2.6f),
        Growth = 0.25f,
        Angle = (0, 30),
        EndTint = Color.Hex(0xff7050),
    };
}
