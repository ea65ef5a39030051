/*
 * Tells the closing story on one clip, "Outro", which Build creates and the helpers fill with
 * tracks as they make their nodes. Vusk barely moves on the journey: the lands change and their
 * ground slides beneath him, while the glacier, the followers and the flock come and go around
 * him. At Home the journey is switched off and the clearing on, with a second grown vusk and an
 * egg. Times are mostly counted in bars of the music, so scene changes land on its beat. The
 * credits roll in a tree of their own, paced to the same span.
 */
using static Tarvosk.Content.Kit;
using static Tarvosk.Content.Painting;

namespace Tarvosk.Content;

/// <summary>
/// The closing story: the ice cannot be fought, so Vusk leads the small ones back through the five lands, with the snow on their
/// heels, to the nest he came from.
/// </summary>
static class OutroScene
{
    /// <summary>Of the music, whose sections begin at bars 4, 12, 20 and 28.</summary>
    const float Bar = 4 * 60f / 84;

    /// <summary>
    /// A bar is 240 / 84 ≈ 2.857 s. That gives SetOff 11.43, FirstBorder 22.86, LandTime 11.43,
    /// Home 68.57 and Hatch 72.86. Home equals Border(4), so the last land ends exactly where the
    /// clearing begins.
    /// </summary>
    const float SetOff = 4 * Bar, FirstBorder = 8 * Bar, LandTime = 4 * Bar, Home = FirstBorder + 4 * LandTime, Hatch = 25.5f * Bar;
    /// <summary>
    /// The lurches fall at 2.86, 5.71 and 10 s and must stay before SetOff, when the glacier starts
    /// to fall behind. End, like the closing keys from 77 on, is in plain seconds and does not
    /// follow the tempo.
    /// </summary>
    const float FirstLurch = Bar, SecondLurch = 2 * Bar, Defiance = 6.9f, LastLurch = 3.5f * Bar, End = 86;
    const float WalkSpeed = 2.3f, VuskSize = 2, GustTime = 0.7f;
    const float CreditsStart = -9.2f;

    public static Node[] Build()
    {
        var director = new IceCrackController();
        // Fades and moves that finish at Home use Ease.Hold, so shade and icicles vanish in one
        // step under the whiteout and don't fade through the last land.
        var timeline = new Clip("Outro", End).Call(0, director.AnimatorPlayMusic).Call(SetOff, director.AnimatorStartCredits)
            .Show("Journey", (0, true), (Home, false))
            .Show("Clearing", (0, false), (Home, true))
            .Fade("shade", (SetOff - 0.5f, 0), (SetOff + 1.5f, 1), (Home, 0, Ease.Hold))
            .MoveY("icicles", (1, 2.6f), (LastLurch, 0), (Home, 2.6f, Ease.Hold))
            .Fade("Night", (77, 0), (78.5f, 1))
            .Fade("LastSnow", (77, 0), (79, 0.7f))
            .Scale("ToBeContinuedText", (80, 0.9f), (End, 1.05f, Ease.Out));
        // Listed back to front: the lands first, the flock last. Lands and Followers are lazy
        // sequences that also write to the timeline, and spreading them here runs each once;
        // enumerating one again would build new nodes and add its tracks twice.
        var journey = new Node("Journey",
            [.. Lands(timeline), Glacier(timeline), Vusk(timeline), .. Followers(timeline), Flock(timeline)]);

        // Arguments run from left to right, so Homecoming and Gusts add their tracks after the
        // animator was given the clip. That works only while the animator reads the clip later
        // than its construction. The last snow and the closing card are sorted into the UI layer
        // to show over the Night veil.
        var outro = new Node("Outro", director, new AudioSource(AudioClip.Load("music/Outro")), new Animator(timeline),
            ShakeMount(new Node("Shots", journey, Homecoming(timeline).Inactive()), 0.8f, out var shaker),
            Snow("Snow"),
            Picture("outro/icicles").At(0, 5.76f),
            Picture("outro/shade").At(5.1f, 0).Faded(0),
            Gusts(timeline),
            Narration.Line("The last rival fell.\nBut the ice kept coming.", 0.8f, SecondLurch + 0.3f),
            Narration.Line("And no roar could turn it back.", Defiance - 0.5f, SetOff),
            Narration.Line("Home was still warm.\nAnd this time, nobody hatched alone.", Home + 1.2f, Hatch + 3.6f),
            Veil("Night", Color.Black),
            Snow("LastSnow").Sorted(SortingLayer.UI).Faded(0),
            ClosingCard());

        return
        [
            SceneCamera().With(new OutroGameController(), shaker, ScreenFader()),
            outro,
            CreditsRoll(),
            PlankButton("BtnSkip", "SKIP", 2.2f).At(-8.8f, -5.05f).Sorted(SortingLayer.UI),
        ];
    }

    /// <summary>
    /// Blood red on the black of the last night: an ink stroke would vanish into it, so the letters are edged in bone and lit
    /// from above, and read from across the room.
    /// </summary>
    static Node ClosingCard() => new Node("ToBeContinuedText",
        new TextRenderer("TO BE CONTINUED...", 1.5f) { Alpha = 0, OutlineColor = Palette.Cream, Shine = 0.35f }).Sorted(SortingLayer.UI);

    /// <summary>
    /// The moment one land gives way to the next: 22.86 s for crossing 0, 34.29 for 1, and 68.57
    /// for 4, the arrival home.
    /// </summary>
    static float Border(int crossing) => FirstBorder + crossing * LandTime;

    static IEnumerable<Node> Lands(Clip timeline) => Enumerable.Reverse(Land.All).Select((land, leg) =>
    {
        // The list is reversed, so leg 0 is the ice and leg 4 the jungle. Leg 0 moves from SetOff
        // to 22.86 s, and leg 1, the canyon, from 22.86 to 34.29.
        var (from, to) = (leg == 0 ? SetOff : Border(leg - 1), Border(leg));
        // The ice is on view from the beginning, before anyone walks, so its layers start centred.
        // The later lands start at their full slack to the right and use the whole range.
        var start = leg == 0 ? 0 : 1;
        // The remainder keeps the sign of the negative distance, so the ground stays between 0 and
        // one tile to the left, where its repeat hides the jump. Five seconds after SetOff it is
        // -11.5 % 10.24 = -1.26.
        timeline.Show(land.Art, (0, leg == 0), (from, true), (to, false))
            .MoveX($"{land.Art}/far", (from, start * Land.FarSlack), (to, -Land.FarSlack, Ease.Linear))
            .MoveX($"{land.Art}/near", (from, start * Land.NearSlack), (to, -Land.NearSlack, Ease.Linear))
            .Drive($"{land.Art}/Ground", Channel.X, time => -Math.Max(0, time - SetOff) * WalkSpeed % Land.TileWidth);
        // From halfway through its leg each land turns colder; the ice land, leg 0, keeps its own
        // colours.
        if (leg > 0)
            timeline.Tint(land.Art, (from + LandTime / 2, Color.White), (to, Color.Hex(0xa8c4f0)));
        return land.Build();
    });

    /// <summary>It comes on in three lurches, cracking further with each.</summary>
    static Node Glacier(Clip timeline)
    {
        var shards = new ParticleEffect("ui/fx/shard", "ui/fx/chip")
        {
            PlayOnEnable = false,
            Burst = 30,
            Area = new(1, 7),
            Speed = (2, 8),
            // Stryker disable once Unary: the chips burst up and away either way; how low the spray reaches is a matter of feel
            Direction = (-20, 70),
            Gravity = new(0, -14),
            Lifetime = (0.6f, 1.1f),
            StartSize = (0.25f, 0.7f),
            Spin = (-300, 300),
            StartColor = Color.Hex(0xc4f4ff),
        };
        var glacier = Picture("outro/glacier").At(-11, Land.GroundY);
        float[] lurches = [FirstLurch, SecondLurch, LastLurch];
        for (var i = 0; i < lurches.Length; i++)
        {
            // Hung on the glacier so that the crack travels with it; its node name is then the
            // target of the Show track.
            var crack = Picture($"outro/crack{i + 1}");
            glacier.With(crack);
            timeline.MoveX("glacier", (lurches[i] - 0.5f, 0), (lurches[i], 2, Ease.In))
                .Show(crack.Name, (0, false), (lurches[i], true))
                .Call(lurches[i], () =>
                {
                    shards.Play();
                    GameManagerScript.Instance.PlayStoneImpactSound();
                    ViewShake.Start(0.6f, 0.2f, 1);
                });
        }
        // After SetOff the glacier drops back at WalkSpeed, the same as the sliding ground, so it
        // looks fixed to the land: 11.43 s * 2.3 ≈ 26.3 units.
        timeline.MoveX("glacier", (0, 0), (SetOff, 2.6f, Ease.Linear),
            (FirstBorder, 2.6f - (FirstBorder - SetOff) * WalkSpeed, Ease.Linear));
        return glacier.With(new Node("Shards", shards).At(-0.6f, 4));
    }

    static Node Vusk(Clip timeline)
    {
        var body = GrownVusk("Vusk", out var vusk);
        // He faces left towards the ice until half a second before SetOff, then turns right and
        // walks. His place in the view only shifts from 3 to -1.4 in three seconds, then to -2 by
        // the first border.
        timeline.Call(SecondLurch, () => body.SetTrigger("Hit")).Call(Defiance, () => body.SetTrigger("Roar"))
            .Call(LastLurch, () => body.SetTrigger("Hit"))
            .Keys("Vusk", Channel.ScaleX, (0, -1), (SetOff - 0.5f, 1, Ease.Hold))
            .Call(SetOff, () => body.Play("Walk", fade: 0.3f))
            .MoveX("Vusk", (SetOff, 0), (SetOff + 3, -4.4f), (FirstBorder, -5));
        return vusk.At(3, Land.GroundY);
    }

    static Animator GrownVusk(string name, out Node vusk)
    {
        // The actor is drawn at twice its size, so its stride speed is halved to 1.15; scaled up,
        // the feet then match ground that slides at 2.3.
        vusk = Cast.Actor(Cast.VuskArt(Cast.Forms), WalkSpeed / VuskSize).Named(name).Scaled(VuskSize);
        return vusk.Get<Animator>().On(CastEvents.RoarSound, () => GameManagerScript.Instance.PlayVuskSound(SoundNames.VuskRoar));
    }

    /// <summary>A small runner falls in behind him in each of the first lands he passes.</summary>
    static IEnumerable<Node> Followers(Clip timeline) => Enumerable.Range(0, 3).Select(i =>
    {
        // Runners join at 24.36, 35.79 and 47.21 s, 1.5 s after a border, each smaller than the
        // one before.
        var (name, joining, size) = ($"Follower{i}", Border(i) + 1.5f, 1.35f - i * 0.2f);
        var follower = Cast.Actor("cast/runner", runSpeed: WalkSpeed * 1.4f / size).Named(name)
            .At(-5.8f - i * 1.7f, Land.GroundY).Scaled(size);
        // Before joining, the offset of -6 holds the first runner at -11.8 and the others further
        // left, past the view's edge at -10.24.
        timeline.Call(joining, () => follower.Get<Animator>().Play("Run"))
            .MoveX(name, (joining, -6), (joining + 3.5f, 0, Ease.Out))
            .Wave(name, Channel.X, 0.2f, 19, i * 0.3f);
        return follower;
    });

    static Node Flock(Clip timeline)
    {
        // The flock waits off the left edge until the first border, then starts a new pass every
        // 22.86 s. A pass covers about 55 units, so the jump back happens far beyond the right
        // edge.
        timeline.Drive("Flock", Channel.X, time => time < FirstBorder ? 0 : (time - FirstBorder) % (2 * LandTime) * 2.4f);
        return new Node("Flock", Cast.Flier().Scaled(0.7f), Cast.Flier().At(-2.2f, 0.8f).Scaled(0.5f),
            Cast.Flier().At(-3.4f, -0.6f).Scaled(0.4f))
            .At(-13, 2.6f);
    }

    static Node Homecoming(Clip timeline)
    {
        const float Arrival = Home + 3.6f;
        var body = GrownVusk("Elder", out var elder);
        var young = Cast.Actor(Cast.VuskArt(1)).Named("Young").At(0, 0.3f).Scaled(-1.3f, 1.3f);
        // The elder covers 3.6 * 2.3 = 8.28 units in 3.6 s, so his pace fits his stride, and he
        // stops about 0.7 s before the hatching. The last wobble ends 0.1 s before it.
        timeline.Call(Home + 0.1f, () => body.Play("Walk")).Call(Arrival, () => body.Play("Idle", fade: 0.3f))
            .MoveX("Elder", (Home, -3.6f * WalkSpeed), (Arrival, 0, Ease.Linear))
            .Wobble("Egg", Hatch - 3, 7).Wobble("Egg", Hatch - 1.8f, 11).Wobble("Egg", Hatch - 0.8f, 15)
            .Show("Egg/crack", (0, false), (Hatch - 1.8f, true))
            .Show("Egg", (0, true), (Hatch, false))
            .Show("BurstShell", (0, false), (Hatch, true))
            .Show("Young", (0, false), (Hatch, true))
            .Call(Hatch + 0.05f, () => young.Get<Animator>().Play("Cheer"))
            .Call(Hatch + 1, () => body.SetTrigger("Roar"))
            .Scale("Clearing", (Arrival, 1), (78, 1.16f))
            .MoveX("Clearing", (Arrival, 0), (78, 1.3f))
            .MoveY("Clearing", (Arrival, 0), (78, 0.7f));
        // The young one is listed before the egg and so is hidden behind it. Egg and crack share a
        // node, which lets one Show track remove both at Hatch.
        return Clearing.Build(null, elder.At(-5, Clearing.NestY), young,
            new Node("Egg", Picture("clearing/egg"), Picture("clearing/crack")).Scaled(0.8f), Clearing.BurstShell().Scaled(0.8f));
    }

    /// <summary>A squall whites the view out at every border, and the next land is there when it clears. The last is let go.</summary>
    static Node Gusts(Clip timeline)
    {
        var squall = new ParticleEffect("ui/fx/snow", "ui/fx/dot")
        {
            PlayOnEnable = false,
            Duration = 1.6f,
            Rate = 130,
            Area = new(1, 14),
            Lifetime = 1.3f,
            Speed = (17, 26),
            Direction = (-12, -2),
            StartSize = (0.12f, 0.5f),
            Spin = (-200, 200),
        };
        // The view is fully white from 0.05 s before a border to 0.05 s after, which hides the
        // swap. Unused resources are released 0.1 s after it, once the old land is switched off.
        foreach (var border in Enumerable.Range(0, Land.All.Length).Select(Border))
            timeline.Fade("Whiteout", (border - GustTime, 0), (border - 0.05f, 1), (border + 0.05f, 1), (border + GustTime, 0))
                .Call(border - 1.5f, squall.Play)
                .Call(border + 0.1f, () => Resources.UnloadUnused());
        // Flakes start beyond the left edge, and even the slowest, at 17 units a second for 1.3 s,
        // gets across the view.
        return new("Gusts", Veil("Whiteout", Color.Hex(0xe8f4ff)), new Node("Squall", squall).At(-11, 1));
    }

    /// <summary>
    /// The source sits 3 units left of centre because the flakes drift right as they fall, and
    /// above the top edge so none appear in sight.
    /// </summary>
    static Node Snow(string name) => new Node(name, new ParticleEffect("ui/fx/snow", "ui/fx/dot", "ui/fx/dot")
    {
        Loop = true,
        Prewarm = true,
        Rate = 13,
        Area = new(28, 0),
        Lifetime = 9,
        Speed = (1.3f, 2.2f),
        Direction = (-80, -60),
        StartSize = (0.08f, 0.26f),
        Spin = (-60, 60),
        Fading = (0, 0.1f),
    }).At(-3, 6.2f);

    /// <summary>Paced so that its last line has left as the travellers come home.</summary>
    static Node CreditsRoll()
    {
        var text = Credits.Text("AboutText", 5.6f, Credits.Closing);
        // The text hangs from its top edge, so it must rise from -9.2 to the view's top at 5.76
        // plus its own height. Measuring the height keeps the roll on time when lines are added:
        // 42 units of text would need 56.96 units in 57.14 s.
        var distance = text.Get<TextRenderer>().LocalBounds.Height + ViewSize.Y / 2 - CreditsStart;
        return new("CreditsObject", new CreditsController { outMargin = CreditsStart, scrollSpeed = distance / (Home - SetOff) },
            text);
    }
}
