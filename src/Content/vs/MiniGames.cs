/*
 * Builds the node trees of the four mini-games and the bar, track, wheel, point and hand they are
 * made of. Build makes the games and wraps each in a container that animates it in and out. Each
 * game method assembles its pieces and hands them to Prompted, which adds the order, the verdict
 * and, where wanted, a clock, a hint and a looping sound. Clips find their targets by node name,
 * so renaming a piece means changing the clips and lookups that use it.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>
/// The four mini-games. Each says what to do above the fighters' heads, and keeps its bar on the ground in front of their feet.
/// The tutorials borrow the pieces.
/// </summary>
static class MiniGames
{
    public const float TrackHalfWidth = 4.48f;
    public const float KnobRadius = 1.58f;

    /// <summary>
    /// Shared by the power bar, the slider's track and the spin game's bar, so that they sit at one
    /// height.
    /// </summary>
    const float BarHeight = -4.75f;

    /// <summary>One way across the slider's track, at the normal class's speed.</summary>
    const float SweepTime = 1.5f;

    /// <summary>
    /// Seconds a point takes to load before its clip calls AnimatorFullProgress.
    /// </summary>
    const float PointTime = 3;

    static readonly Vector2[] PointPlaces =
    [
        new(-4.6f, 0.9f), new(-2.3f, 1.4f), new(0, 0.9f), new(2.3f, 1.4f), new(4.6f, 0.9f),
        new(-3.4f, -1.2f), new(-1.15f, -1.5f), new(1.15f, -1.5f), new(3.4f, -1.2f),
    ];

    /// <summary>
    /// The out array holds the games themselves, in the order built here, while the returned tree
    /// holds their containers.
    /// </summary>
    public static Node Build(out Node[] games)
    {
        games = [PowerBarGame(), QuickTapGame(), SliderGame(), SpinGame()];
        return new Node("Games", games.Select(Container)).With(new KeptInSight()).Sorted(SortingLayer.Foreground, 10);
    }

    /// <summary>A framed bar whose right end is the goal.</summary>
    public static Node Bar(string name, string fill) => new(name, new SpriteRenderer("vs/barFrame"),
        Picture("BarTexture", fill),
        Picture("Fail", "vs/fail").At(-5.15f, 0),
        Picture("Goal", "vs/goal").At(5.15f, 0.05f)
            .With(new Animator(new Clip("Beckon", 0.8f, loop: true).Scale("", (0, 1), (0.4f, 1.15f), (0.8f, 1))
                .Wave("", Channel.Rotation, 6))));

    public static Node Track(string name) => new(name, new SpriteRenderer("vs/barFrame"),
        Picture("Track", "vs/track"), Picture("WinRange", "vs/range"),
        Picture("SweetSpot", "vs/sweetSpot"), Picture("Star", "vs/goal").Scaled(0.5f),
        Picture("SliderArrow", "vs/arrow").At(-TrackHalfWidth, 0));

    /// <summary>
    /// The knob sits off the centre of spinPointContainer, so turning that container carries the
    /// knob round the rim.
    /// </summary>
    public static Node Wheel(string name) => new(name,
        new Node("bgLight", new SpriteRenderer("vs/glow") { Additive = true, Color = Color.Hex(0x60f0d0) }).Scaled(2.6f),
        Picture("Rim", "vs/wheel"),
        Picture("bgContainer", "vs/wheelArrows")
            .With(new Animator(new Clip("Turn", 1, loop: true).Rotate("", (0, 0), (1, -360, Ease.Linear)))),
        new Node("spinPointContainer", Picture("spinPoint", "vs/knob").At(0, KnobRadius)));

    /// <summary>
    /// Paw is a sibling of Button, not a child, so it can stay in view while the button with its
    /// ring and face fades out.
    /// </summary>
    public static Node Point(string name) => new(name,
        new Node("Button", new SpriteRenderer("vs/point"),
            new Node("Ring", new SpriteRenderer("vs/pointRing") { Sweep = 0 }), Picture("Face", "vs/pointFace")),
        Picture("Paw", "vs/paw").Faded(0));

    /// <summary>
    /// Tap animates the children "Ripple" and "hand" by name. The ripple starts invisible and shows
    /// only during a tap.
    /// </summary>
    public static Node Hand(string name) => new(name, Picture("Ripple", "vs/ripple").Faded(0), Picture("ui/hand"));

    /// <summary>Adds a tap of the hand below the clip's object: it dips, and a ring spreads from its fingertip.</summary>
    public static Clip Tap(this Clip clip, float time) => clip
        .Scale("hand", (time - 0.09f, 1), (time, 0.8f), (time + 0.1f, 1))
        .Scale("Ripple", (time - 0.01f, 1), (time, 0.2f), (time + 0.2f, 1, Ease.Out))
        .Fade("Ripple", (time - 0.01f, 0), (time, 1), (time + 0.2f, 0));

    /// <summary>
    /// The animator sits on the container, which stays active while the game inside starts
    /// inactive. With AutoPlay off, neither clip runs until asked. On hiding, the wheel is gone by
    /// 0.35 s, while the rest holds until 0.6 s and then sinks and fades by 0.95 s.
    /// </summary>
    static Node Container(Node game) => new(game.Name + "Container",
        new Animator(
            new Clip("GameContainerShow", 0.35f).MoveY("", (0, -2), (0.35f, 0, Ease.Overshoot)).Fade("", (0, 0), (0.2f, 1)),
            new Clip("GameContainerHide", 1).MoveY("", (0.6f, 0), (0.95f, -1.5f, Ease.In)).Fade("", (0.6f, 1), (0.95f, 0))
                // The wheel stands where the blow is about to land.
                .Scale("Spinner?", (0.1f, 1), (0.35f, 0.01f, Ease.In))
                .Fade("Spinner?", (0.25f, 1), (0.35f, 0)))
        { AutoPlay = false },
        game.Inactive());

    static Node PowerBarGame() => Prompted("VSGamePowerBar", new GamePowerBarController(), $"{PressWord} fast!", "effects/PowerBarGame",
        hint: TappingHand(0.3f).At(0.2f, -2.2f),
        Bar("PowerBar", "vs/powerFill").With(new VSBarScript()).At(0, BarHeight));

    static Node SliderGame()
    {
        // The keys are offsets from the arrow's place at the left end, -4.48: adding 2 * 4.48 =
        // 8.96 brings it to 4.48 after 1.5 s, and it is back at 3 s, where the loop joins without
        // a jump.
        var sweep = new Clip("Sweep", 2 * SweepTime, loop: true)
            .MoveX("", (0, 0), (SweepTime, 2 * TrackHalfWidth, Ease.Linear), (2 * SweepTime, 0, Ease.Linear));
        var track = Track("SliderTiming").With(new SliderTiming()).At(0, BarHeight);
        track.Child("SliderArrow").With(new Animator(sweep) { AutoPlay = false });
        return Prompted("VSGameSlider", new GameSliderTimingController(), $"{PressWord} to stop on the star!", "effects/SliderGame", hint: null,
            track);
    }

    static Node SpinGame()
    {
        // Low and small enough to leave both faces clear.
        const float Height = -1.85f, Size = 0.8f, Reach = KnobRadius * Size;
        // Two waves a quarter turn apart make a circle. Its radius is the knob's after the wheel
        // is scaled, 1.58 * 0.8 = 1.264, so the hand follows the rim; change Size and both follow.
        var circling = new Clip("Circle", 1, loop: true).Wave("", Channel.X, Reach).Wave("", Channel.Y, Reach, lag: -0.25f);
        var hand = Hand("Hand").Scaled(0.7f).With(new Animator(circling), new HiddenWhilePressed()).At(0, Height);
        return Prompted("VSGameSpin", new GameSpinController(), "HOLD AND SPIN!", "effects/SpinGame", hand,
            Wheel("Spinner").With(new Spinner()).At(0, Height).Scaled(Size),
            Bar("PowerBarSpinGame", "vs/spinFill").With(new BarSpinGameScript(), Picture("Notch", "vs/notch")).At(0, BarHeight));
    }

    static Node QuickTapGame()
    {
        // The same nodes go to the controller's pointsArray and into the tree, named Point1 to
        // Point9 in the order of PointPlaces.
        Node[] points = [.. PointPlaces.Select((place, i) => LivePoint($"Point{i + 1}").At(place.X, place.Y))];
        return Prompted("VSGameTouchPoint", new GameQuickTap { pointsArray = points }, $"{PressWord} them all!", sound: null, hint: null,
            points);
    }

    static Node LivePoint(string name)
    {
        // Made before the animator because the Loading clip's last key calls back into it.
        var point = new ProgressCircleAnimator();
        var look = Point(name);
        var animator = new Animator(
            new Clip("Idle", 1),
            new Clip("Loading", PointTime).Call(PointTime, point.AnimatorFullProgress)
                .Scale("Button", (0, 0.3f), (0.2f, 1, Ease.Overshoot)).Wave("Face", Channel.Rotation, 8, 5),
            new Clip("PawAttack", 0.5f).Scale("Button", (0, 1), (0.15f, 1.4f)).Fade("Button", (0, 1), (0.15f, 0))
                .Fade("Paw", (0, 1), (0.25f, 1), (0.5f, 0)).Keys("Paw", Channel.ScaleX, (0, 0.2f), (0.12f, 1, Ease.Out)));
        // The ring is given the animator that plays Loading, so its clock and the callback at 3 s
        // come from the same clip.
        look.Descendant("Ring").With(new ClipClock(animator));
        return look.With(point, animator, new CircleCollider(1.08f)).Tagged(GameVSController.EnemyTag).Inactive();
    }

    /// <summary>
    /// The tap is centred on 0.09 s because its first key lies 0.09 s earlier, at 0. Its last key
    /// is at 0.29 s, so a period shorter than that would cut the ripple off.
    /// </summary>
    static Node TappingHand(float period) => Hand("Hand").Scaled(0.7f)
        .With(new Animator(new Clip("Tap", period, loop: true).Tap(0.09f)), new HiddenWhilePressed());

    /// <summary>
    /// A null hint adds no hand, and a null sound leaves out the audio source and its volume
    /// effect.
    /// </summary>
    static Node Prompted(string name, Game game, string order, string? sound, Node? hint, params Node[] pieces)
    {
        // The quick-tap points carry their own clocks.
        var clock = game is GameQuickTap ? null
            : Picture("Clock", "vs/timeFrame").At(0, 2.3f).With(Picture("TimeLeft", "vs/timeFill"));
        var instructions = new Node("Instructions",
            Label("Order", order.ToUpperInvariant(), 0.86f).At(0, 3.12f)
                .With(new Animator(new Clip("Urge", 0.6f, loop: true).Scale("", (0, 1), (0.3f, 1.05f), (0.6f, 1)))),
            clock, hint);
        var verdict = Label("Verdict", "", 1).At(0, -3.15f)
            .With(new Animator(new Clip("Pop", 0.25f).Scale("", (0, 0.3f), (0.25f, 1, Ease.Overshoot))));
        // For the quick-tap game clock is null, and so is timeBar.
        var prompt = new GamePrompt
        {
            instructions = instructions,
            verdict = verdict.Get<TextRenderer>(),
            timeBar = clock?.Child("TimeLeft").Get<SpriteRenderer>(),
        };
        var node = new Node(name, [game, prompt, .. pieces, instructions, verdict]);
        return sound == null ? node
            : node.With(new AudioSource(AudioClip.Load(sound)) { Loop = true }, new Volume3DSoundEffect());
    }
}
