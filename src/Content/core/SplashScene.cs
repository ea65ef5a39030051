/*
 * Plays a four second animation in which letters drop in three groups while a hatchling runs in
 * and cheers. Build creates the controller and passes it to Show, which first assembles the nodes
 * and then one clip that moves them and calls the controller for music, shaking, vibration and the
 * end of the scene. The clip finds nodes by name, so a name changed in the tree must be changed in
 * the clip too.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The maker's name, slammed onto a plinth in three blows that fall on the beats of the splash tune.</summary>
static class SplashScene
{
    const string Logo = "splash/logo/";
    const float Length = 4;
    const float Flourish = 2.3f;
    const float PlinthTop = -1.15f;
    const float Ground = -3.72f;
    const float DropHeight = 8;
    /// <summary>
    /// Seconds a letter falls before its blow; the first group therefore sets off at 0.6 - 0.26 =
    /// 0.34.
    /// </summary>
    const float DropTime = 0.26f;

    /// <summary>
    /// Seconds into the clip. All have to come before Flourish, when the letters hop again.
    /// </summary>
    static readonly float[] Blows = [0.6f, 1.2f, 1.8f];

    /// <summary>
    /// Letter is at once the name of the picture and of the node, so it must not repeat. Blow is an
    /// index into Blows, and the order from left to right is also the order of the hops.
    /// </summary>
    static readonly (char Letter, float X, int Blow)[] Letters =
        [('Q', -6.5f, 0), ('U', -4.15f, 0), ('O', -1.9f, 1), ('R', 0.3f, 1), ('B', 2.5f, 1), ('E', 4.55f, 2), ('L', 6.5f, 2)];

    static readonly (float X, float Size)[] Stones =
        [(-5.4f, 1), (-4.6f, 0.55f), (-2.4f, 0.75f), (0.9f, 0.5f), (1.6f, 0.95f), (7.9f, 0.8f)];

    public static IEnumerable<Node> Build() =>
    [
        SceneCamera(),
        new("SplashScreen", new SplashScreenController().As(out var controller), new AudioSource(AudioClip.Load("music/Splash")),
            new SplashScreenBinariesManager(), Show(controller)),
        ScreenFader(speed: 4),
    ];

    static Node Show(SplashScreenController controller)
    {
        // Kept in a variable because the clip's calls switch its animator between running and
        // cheering.
        var hatchling = Cast.Actor(Cast.VuskArt(1), runSpeed: 7);
        var show = new Node("Show",
            Picture("splash/backdrop"),
            new Node("rays", new SpriteRenderer("splash/rays") { Additive = true, Cut = new(0, 0.5f, 1, 1) })
                .At(0, PlinthTop).Scaled(1.2f, 1),
            new Node("Letters", Letters.Select(letter => Picture(Logo + letter.Letter).At(letter.X, PlinthTop))),
            new Node("Dust", Letters.Select(letter => Impact($"Under{letter.Letter}").At(letter.X, PlinthTop))),
            new Node("Games", Picture(Logo + "banner"), Title("Word", "GAMES", 0.66f).At(0, 0.03f)).At(0, -2.2f).Rotated(-1.5f),
            new Node("Stones", Stones.Select(Stone)),
            new Node("Runner", hatchling).At(4.7f, Ground).Scaled(0.95f),
            new Node("Sparkles", Sparkles()).At(0, 0.3f));

        // The run slows over its last 0.3 seconds, and the cheer begins to fade in at 2.2, shortly
        // before the runner stops at 2.3. Ending the splash is tied to Length, so a longer clip
        // also delays what follows.
        var clip = new Clip("Splash", Length)
            .Call(0, controller.AnimatorPlayMusic)
            .Call(0, () => hatchling.Get<Animator>().Play("Run"))
            .MoveX("Runner", (0, -17), (Flourish - 0.3f, -1.2f, Ease.Linear), (Flourish, 0, Ease.Out))
            .Call(Flourish - 0.1f, () => hatchling.Get<Animator>().Play("Cheer", fade: 0.15f))
            .Fade("rays", (Flourish - 0.2f, 0), (Flourish + 0.2f, 0.6f), (Length, 0.4f))
            .Scale("rays", (Flourish - 0.2f, 0.5f), (Flourish + 0.3f, 1, Ease.Out), (Length, 1.08f))
            .Scale("Games", (Flourish, 0), (Flourish + 0.35f, 1, Ease.Overshoot))
            .Call(Flourish, show.Child("Sparkles").Get<ParticleEffect>().Play)
            .Call(Length, controller.endSplashScreen);
        // Shake and vibration belong to the blow, not to the letter; inside Drop they would fire
        // two or three times at once.
        foreach (var blow in Blows)
            clip.Call(blow, controller.shortShakeScreen).Call(blow, controller.vibrateDevice);
        // Hops start 0.06 apart: the last letter leaves at 2.66 and lands at 2.98, well within the
        // clip.
        for (var i = 0; i < Letters.Length; i++)
            Drop(clip, show, Letters[i].Letter, Blows[Letters[i].Blow], hopTime: Flourish + i * 0.06f);
        // Disabled, so that neither movement nor calls begin until the animator is enabled.
        return show.With(new Animator(clip) { Enabled = false });
    }

    /// <summary>
    /// The key of 0 at hopTime holds the letter still after its landing; without it the letter
    /// would creep upwards from the blow to the top of the hop. The dust is looked up here, so the
    /// tree must already hold a node for the letter.
    /// </summary>
    static void Drop(Clip clip, Node show, char letter, float blow, float hopTime) => clip
        .MoveY($"Letters/{letter}", (blow - DropTime, DropHeight), (blow, 0, Ease.In),
            (hopTime, 0), (hopTime + 0.16f, 0.4f, Ease.Out), (hopTime + 0.32f, 0, Ease.In))
        .Squash($"Letters/{letter}", (blow - 0.02f, 1.14f), (blow + 0.05f, 0.84f), (blow + 0.17f, 1.04f), (blow + 0.3f, 1))
        .Call(blow, show.Child($"Dust/Under{letter}").Get<ParticleEffect>().Play);

    /// <summary>
    /// Even indices take the first picture and odd ones the second; sinking them by 0.12 beds them
    /// into the ground.
    /// </summary>
    static Node Stone((float X, float Size) stone, int index) =>
        Picture(Logo + (index % 2 == 0 ? "stone1" : "stone2")).With(new StoneShake()).At(stone.X, Ground - 0.12f)
            .Scaled(stone.Size);

    /// <summary>
    /// Neither effect plays when enabled, since the dust has to wait for its blow. Chips fly
    /// steeply and fall fast: at speed 8 straight up, gravity of 24 stops them after 64 / 48, about
    /// 1.3 units.
    /// </summary>
    static Node Impact(string name) => new(name,
        new ParticleEffect(Logo + "dust")
        {
            PlayOnEnable = false,
            Burst = 7,
            Area = new(1.8f, 0.1f),
            Direction = (-10, 190),
            Speed = (1, 3.5f),
            Drag = 5,
            Lifetime = (0.35f, 0.6f),
            StartSize = (0.5f, 1.1f),
            Growth = 0.35f,
            Angle = (0, 360),
        },
        new Node("Chips", new ParticleEffect(Logo + "chip")
        {
            PlayOnEnable = false,
            Burst = 4,
            Area = new(1.5f, 0.1f),
            Direction = (40, 140),
            Speed = (4, 8),
            Gravity = new(0, -24),
            Lifetime = (0.6f, 0.85f),
            StartSize = (0.18f, 0.4f),
            Spin = (-500, 500),
        }));

    /// <summary>
    /// Loops from the flourish onwards; 14 a second, living about 0.55 seconds, keep some eight
    /// sparks in view.
    /// </summary>
    static ParticleEffect Sparkles() => new(Logo + "spark")
    {
        PlayOnEnable = false,
        Loop = true,
        Rate = 14,
        Area = new(15, 3.4f),
        Lifetime = (0.4f, 0.7f),
        StartSize = (0.3f, 0.8f),
        Spin = (-60, 60),
        Fading = (0.3f, 0.5f),
    };
}
