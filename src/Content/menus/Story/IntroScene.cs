/*
 * Assembles the opening story around a single clip, "Intro", which acts as the script for the
 * whole scene. Build creates the clip and passes it to the helpers; each adds its own keys and
 * calls to it and most return the nodes those keys move. Tracks find their targets by node name,
 * so renaming a node means renaming its tracks. The valley and the clearing are both built up
 * front, and the clip swaps them at Cut. Sounds and poses come from calls on the clip and from
 * events in the actors' own animations.
 */
using static Tarvosk.Content.Kit;
using static Tarvosk.Content.Painting;

namespace Tarvosk.Content;

/// <summary>
/// The opening story, timed to its music: the valley, the nest, the hatching, and the answer to a first small roar.
/// </summary>
static class IntroScene
{
    /// <summary>
    /// Seconds from the start of the clip. Several keys further down are plain numbers set between
    /// these, such as the frights at 17.2 and 18.2 or the hunters' lunge at 21, so moving a
    /// constant does not carry them along.
    /// </summary>
    const float Cut = 4.2f, Hatch = 12, FirstRoar = 13.4f, Danger = 16, Flight = 19.6f, Black = 22, End = 23.2f;

    public static Node[] Build()
    {
        // Built before the director, which needs this caption's controller for its roar1 field.
        // The hatchling's timeline calls roar1Start at 13.85 s and roar1End at 15.2 s.
        var ownRoar = RoarCaption.Build("Roar_1", "ROAR!", 0xffd23f).At(3.2f, 1.5f).Rotated(14).Scaled(0.8f);
        var director = new AnimationIntroController { roar1 = ownRoar.Get<RoarController>() };
        var timeline = new Clip("Intro", End).Call(0, director.AnimatorPlayMusic);

        var hatchling = Hatchling(timeline, director);
        // The hatchling is listed before the egg and the shell, so it is painted behind both. The
        // gloom is added after the clearing's own pictures, so it darkens them along with the
        // leafy frame.
        var clearing = Clearing.Build(Eyes(timeline), Hunters(timeline, director),
            hatchling, Egg(timeline, director), Clearing.BurstShell())
            .With(Butterfly(timeline), Picture("clearing/gloom").Faded(0));
        // The clearing starts switched off to match its first Show key, and the clip switches it
        // on at Cut, while the curtain is black.
        var shots = new Node("Shots", Valley.Build(Valley.Volcano()), clearing.Inactive());
        Frame(timeline, director);

        // Captions, narration and curtain stay outside the shake mount, so a jolt moves the
        // pictures but leaves the words readable. At strength 0.8 the mount scales by 1.25 inside
        // 0.8: the scene keeps its size, and a jolt of 1 unit shows as 0.8.
        var intro = new Node("Intro", director, new AudioSource(AudioClip.Load("music/Intro")), new Animator(timeline),
            ShakeMount(shots, 0.8f, out var shaker),
            ownRoar,
            RoarCaption.Build("Roar_2", "ROAAR!", 0xff5a4a).At(-4.6f, 3.7f).Rotated(10).Scaled(1.15f),
            RoarCaption.Build("Grrr_1", "GRRR", 0xc88cf0).At(5.4f, 3.9f).Rotated(-12),
            RoarCaption.Build("Grrr_2", "GRRR", 0xff9a38).At(-5, 3.9f).Rotated(-7),
            RoarCaption.Build("Wrrr_2", "WRRR", 0x8ff0d8).At(0.2f, 2.3f).Rotated(8).Scaled(0.8f),
            RoarCaption.Build("Wrrr_1", "WRRR", 0xff7ab0).At(5.2f, 3.9f).Rotated(9),
            RoarCaption.Build("Roar_3", "ROAAAR!", 0xff4560).At(-3.2f, 3.2f).Rotated(5).Scaled(1.2f),
            Narration.Line("Long ago,\nwhen the world was warm and green...", 0.7f, Cut - 0.2f),
            Narration.Line("...one egg lay all alone.", Cut + 0.6f, 8.2f),
            Narration.Line("Run, Vusk. Run!", 20.7f, End),
            Veil("Curtain", Color.Black));

        // The shaker comes out of ShakeMount above, so the intro must be built before the camera
        // can carry it. The skip collider covers the full view, so a press anywhere in it can
        // count.
        return
        [
            SceneCamera().With(new IntroController(), shaker),
            ScreenFader(),
            intro,
            new Node("Skip", new SkipScript(), new BoxCollider(ViewSize.X, ViewSize.Y),
                Label("Hint", $"{PressWord} to skip", 0.38f, align: Align.Right).At(9.9f, -5.3f)),
        ];
    }

    /// <summary>The camera's moves and cuts, made by moving the paintings.</summary>
    static void Frame(Clip timeline, AnimationIntroController director) => timeline
        .Show("Valley", (0, true), (Cut, false))
        .Scale("Valley", (0, 1), (Cut, 1.22f, Ease.In))
        .MoveX("Valley", (0, 0), (Cut, 1.2f, Ease.In))
        .MoveY("Valley", (0, 0), (Cut, 0.9f, Ease.In))
        .Show("Clearing", (0, false), (Cut, true))
        .Scale("Clearing", (Cut, 1), (Hatch, 1.35f), (Danger - 0.5f, 1.3f), (Danger + 0.2f, 1, Ease.Out))
        .MoveY("Clearing", (Cut, 0), (Hatch, 1.85f), (Danger - 0.5f, 1.6f), (Danger + 0.2f, 0, Ease.Out))
        .Fade("gloom", (Danger - 1, 0), (Danger + 0.2f, 0.55f))
        .Fade("Curtain", (Cut - 0.4f, 0), (Cut - 0.03f, 1), (Cut + 0.03f, 1), (Cut + 0.5f, 0), (Black, 1, Ease.Hold))
        .Call(Black, director.BlackScreen)
        .Call(End, director.endAnimation);

    static Node Egg(Clip timeline, AnimationIntroController director)
    {
        // The shake lines are given as a builder, since a set destroys itself at the end of its
        // flash and cannot be shown again.
        var egg = new EggController
        {
            soundCrack = AudioClip.Load("effects/IntroEggCrack"),
            lineShakePrefab = new("ShakeLines", ShakeLines),
        };
        // Four fits of rocking, each stronger than the last. A wobble lasts 0.7 s and the closest
        // starts are 0.85 s apart, so they never overlap; the last ends at 11.95 s, just before
        // the hatching at 12.
        foreach (var (time, degrees) in (ReadOnlySpan<(float, float)>)[(8, 5), (9.3f, 9), (10.4f, 12), (11.25f, 16)])
            timeline.Wobble("Egg", time, degrees).Call(time, egg.showShake);
        timeline.Call(Cut, egg.unhide)
            .Call(10.4f, egg.showCrack).Call(10.4f, director.shortShakeScreen)
            .Call(Hatch, egg.hide).Call(Hatch, director.shortShakeScreen)
            .Show("Egg/crack", (0, true), (Hatch, false))
            .Show("BurstShell", (0, false), (Hatch, true));

        // The fade does not play by itself, so the egg stays solid until something starts it. The
        // crack's object is active from the beginning but its renderer is off, which keeps the
        // crack unseen until the renderer is enabled.
        return new("Egg", egg, new AudioSource(),
            Picture("clearing/egg")
                .With(new Animator(new Clip("FadeOut", 0.08f).Fade("", (0, 1), (0.08f, 0))) { AutoPlay = false }),
            Picture("clearing/crack").Tuned<SpriteRenderer>(crack => crack.Enabled = false));
    }

    static Node ShakeLines()
    {
        // Held in a variable because the clip's last call destroys this same node, so spent lines
        // don't pile up on the egg.
        var lines = Picture("clearing/shakeLines").At(0, 1.7f);
        return lines.With(new Animator(new Clip("Flash", 0.6f)
            .Scale("", (0, 0.85f), (0.6f, 1.15f, Ease.Out)).Fade("", (0.3f, 1), (0.6f, 0)).Call(0.6f, lines.Destroy)));
    }

    static Node Hatchling(Clip timeline, AnimationIntroController director)
    {
        var actor = Cast.Actor(Cast.VuskArt(1), runSpeed: 5).Scaled(1.75f);
        // The renderers are switched off and the actor itself is left active. Inactive pictures
        // are included, so parts of other poses don't show before the hatching.
        foreach (var picture in actor.AllBelow<SpriteRenderer>(includeInactive: true))
            picture.Enabled = false;
        var body = actor.Get<Animator>()
            .On(CastEvents.RoarSound, () => GameManagerScript.Instance.PlayVuskSound(SoundNames.VuskS1Roar_1));
        var hatched = new HatchedVuskController();

        // Ease.Hold makes each turn a jump; easing from 1 to -1 would squeeze him flat on the way.
        // He leaps out of the nest at 19.6 s and lands at 20.15 s, 0.95 below where he stood, and
        // the run starts at that moment.
        timeline.Call(Hatch, hatched.unhide).Call(Hatch, () => body.Play("Cheer"))
            .Call(Hatch + 1.25f, () => body.Play("Idle", fade: 0.1f))
            .Scale("Hatchling", (Hatch, 0.6f), (Hatch + 0.35f, 1, Ease.Overshoot))
            .Call(FirstRoar, () => body.SetTrigger("Roar"))
            .Call(FirstRoar + 0.45f, director.roar1Start).Call(FirstRoar + 1.8f, director.roar1End)
            .Keys("Hatchling", Channel.ScaleX, (0, 1), (Danger + 0.1f, -1, Ease.Hold),
                (17.1f, 1, Ease.Hold), (18.1f, -1, Ease.Hold),
                (19, 1, Ease.Hold))
            .Call(Flight, () => body.Play("Jump", fade: 0.05f)).Call(Flight + 0.55f, () => body.Play("Run", fade: 0.08f))
            .MoveX("Hatchling", (Flight, 0), (Flight + 0.55f, 2.8f, Ease.Linear), (Black, 15, Ease.Linear))
            .MoveY("Hatchling", (Flight, 0), (Flight + 0.26f, 1.6f, Ease.Out), (Flight + 0.55f, -0.95f, Ease.In));
        // Each fright comes 0.1 or 0.2 s after a turn at 16.1, 17.1 and 18.1, so he flinches at
        // what he has just faced.
        foreach (var fright in (ReadOnlySpan<float>)[Danger + 0.3f, 17.2f, 18.2f])
            timeline.Call(fright, () => body.SetTrigger("Hit"));
        return new Node("Hatchling", hatched, actor).At(0, 0.3f);
    }

    /// <summary>Two big vusks who heard the roar, and close in from both sides.</summary>
    static Node Hunters(Clip timeline, AnimationIntroController director)
    {
        timeline.Call(Danger + 0.3f, director.roar2Start);
        return new("Hunters",
            Hunter(timeline, "LeftHunter", 4, Danger - 0.1f, 19.1f).At(-7.2f, -3.8f),
            Hunter(timeline, "RightHunter", 5, Danger + 0.7f, 18.4f).At(7.4f, -3.8f).Flipped());
    }

    static Node Hunter(Clip timeline, string name, int rival, float firstRoar, float secondRoar)
    {
        var actor = Cast.Actor(Cast.RivalArt(rival), runSpeed: 8).Named(name).Scaled(1.12f);
        var body = actor.Get<Animator>()
            .On(CastEvents.RoarSound, () => GameManagerScript.Instance.PlayEnemySound(SoundNames.VSBigVusk_1))
            .On(CastEvents.JawSnap, () => GameManagerScript.Instance.PlaySound(SoundNames.JawSnap));
        // The run-in takes 0.8 s and ends on the first roar: with a first roar at 15.9, the left
        // hunter sets off at 15.1.
        var entry = firstRoar - 0.8f;
        timeline.Call(entry, () => body.Play("Run"))
            .MoveX(name, (entry, -8.2f), (firstRoar, 0, Ease.Linear), (21, 0), (21.5f, 1.7f))
            .Call(firstRoar, () => body.SetTrigger("Roar")).Call(secondRoar, () => body.SetTrigger("Roar"))
            .Call(21, () => body.SetTrigger("Attack"));
        // The outer node carries the place and the flip, so one set of offsets serves both
        // hunters. The -8.2 start puts the left one at -15.4 and the mirrored right one at 15.6,
        // both out of view.
        return new("Place", actor);
    }

    static Node Eyes(Clip timeline)
    {
        (float X, float Y, float Size)[] places =
            [(-3.2f, -2.9f, 0.7f), (3, -2.7f, 0.6f), (-1.9f, 0.6f, 0.45f), (2.2f, 0.1f, 0.5f)];
        for (var i = 0; i < places.Length; i++)
        {
            // The pairs open one after another, at 15.1, 15.55, 16 and 16.45 s, and each blinks
            // 2.5 s after it began to open. Until then a height of 0 hides them.
            var opening = Danger - 0.9f + i * 0.45f;
            timeline.Keys($"Eyes{i}", Channel.ScaleY, (opening, 0), (opening + 0.2f, 1),
                (opening + 2.4f, 1), (opening + 2.5f, 0.1f), (opening + 2.6f, 1));
        }
        timeline.Tint("depths", (Danger - 1.2f, Color.White), (Danger + 0.2f, Color.Hex(0x484088)));
        return new("Eyes", places.Select((place, i) => Picture("clearing/eyes")
            .Named($"Eyes{i}").At(place.X, place.Y).Scaled(place.Size)));
    }

    /// <summary>It settles on the egg, until the egg stirs.</summary>
    static Node Butterfly(Clip timeline)
    {
        // Stryker disable once Unary: the butterfly may drift in along any line, so long as it settles on the egg
        timeline.MoveX("butterfly", (Cut, -7), (5.6f, -3), (6.4f, 1), (7.1f, 0), (8, 0), (10.5f, 10))
            .MoveY("butterfly", (Cut, 0), (5, 1.8f), (5.7f, 0.6f), (6.4f, 1.3f),
                (7.1f, 0), (8, 0), (8.6f, 2), (9.2f, 1.6f), (10.5f, 6));
        // Wingbeats run on their own short loop, so the flight path on the main timeline can
        // change without touching them.
        return Puppet.Build("clearing/butterfly").At(0, -0.05f).With(new Animator(new Clip("Flutter", 0.24f, loop: true)
            .Keys("wings", Channel.ScaleX, (0, 1), (0.12f, 0.25f), (0.24f, 1))));
    }
}
