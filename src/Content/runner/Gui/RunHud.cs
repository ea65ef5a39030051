/*
 * Builds the gauges along the top edge from small node factories. Build joins them under one
 * UIScript, with the run slider and the distance sign inactive; the slider shares its place with
 * the rage bar, so showing both would overlap them. Hearts are built up to the maximum and start
 * hidden. Both bars get the same shaking components, and both carry a hero's head whose sprite is
 * filled in at start.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The display along the top of a run: meat and hearts on the left, and in the middle how far there is to go.</summary>
static class RunHud
{
    const float Top = 4.36f, GaugeX = 0.7f;
    const float BarLength = 4.95f;
    const int HeartsInRow = 5;

    /// <summary>The slider's ends are fixed in its own units; this brings them to the ends of the bone.</summary>
    const float SliderScale = 0.6f;

    public static Node Build() =>
        new("UI", new UIScript(), Meat(), Hearts(), RageBar(), RunSlider().Inactive(), Distance().Inactive());

    public static Node Art(string name, string sprite) => Picture(name, $"ui/hud/{sprite}");

    static Node Meat() => new Node("Meat",
        Art("Plank", "plank").Rotated(1.5f),
        Picture("Icon", Icons.Meat).At(-0.92f, 0),
        Label("Count", "0", 0.56f, fit: 1.3f).At(0.26f, 0.02f)).At(-7.3f, Top);

    static Node Hearts() =>
        new Node("LifePoints", Enumerable.Range(0, Constants.maxLifePoints).Select(Heart)).At(-5.77f, Top + 0.02f);

    static Node Heart(int index)
    {
        // Each heart in a row beats 0.07 seconds after its left neighbour, so a pulse runs along
        // the row. Index 7 is third in the second row: it starts at 0.24, as index 2 does, peaks
        // at 0.36 and rests from 0.64 until the clip repeats at 2.4.
        var beat = 0.1f + 0.07f * (index % HeartsInRow);
        var idle = new Clip(HeartLifePoint.IdleClip, 2.4f, loop: true)
            .Scale("Whole", (0, 1), (beat, 1), (beat + 0.12f, 1.14f), (beat + 0.4f, 1));
        var breaking = new Clip(HeartLifePoint.BreakClip, 0.8f).Show("Whole", (0, false)).Show("Lost", (0, true));
        // The side mirrors the motion: the left half drifts to -0.45 and turns 70 degrees, the
        // right to 0.45 and -70. Both fade out by 0.8 seconds, when they are hidden again, leaving
        // the empty heart shown.
        foreach (var (half, side) in new[] { ("Left", -1), ("Right", 1) })
            breaking.Show(half, (0, true), (0.8f, false)).Scale(half, (0, 1.5f), (0.3f, 1.1f)).Fade(half, (0.5f, 1), (0.8f, 0))
                .MoveX(half, (0, 0), (0.8f, 0.45f * side, Ease.Out)).MoveY(half, (0, 0), (0.15f, 0.1f), (0.8f, -1.2f, Ease.In))
                .Rotate(half, (0, 0), (0.8f, -70 * side));
        // The row comes from a whole-number division made before the multiplication, so indices 0
        // to 4 stay at y 0 and index 5 starts the next row at x 0, y -0.56.
        return new Node($"Heart{index + 1}", new HeartLifePoint(), new Animator(idle, breaking) { RealTime = true },
            Art("Lost", "heartLost").Inactive(), Art("Whole", "heart"),
            Art("Left", "heartLeft").Inactive(), Art("Right", "heartRight").Inactive())
            .At(index % HeartsInRow * 0.6f, index / HeartsInRow * -0.56f).Scaled(0.92f).Inactive();
    }

    static Node Shaking(Node bar) => bar.With(new ObjectLevelShaker { shakeRotationEnabled = true }, new BarShakeController());

    static Node RageBar() => Shaking(new Node("RageBar", new BarScript(),
        Art("Bone", "bone"), Art("BarTexture", "fill"), Flag().At(2.58f, -0.04f),
        Head("Marker").With(new BarMarker(BarLength)).At(-BarLength / 2, 0))).At(GaugeX, Top);

    /// <summary>
    /// The renderer starts without a sprite, and HeroHead looks it up on its own node, so the two
    /// must stay together.
    /// </summary>
    static Node Head(string name) => new(name, new SpriteRenderer(), new HeroHead());

    static Node Flag() => Art("Flag", "flag").With(Art("Pennant", "pennant").At(0.02f, 0.36f),
        new Animator(new Clip("Flutter", 0.7f, loop: true).Wave("Pennant", Channel.ScaleX, 0.1f)
            .Wave("Pennant", Channel.Rotation, 5, lag: 0.25f)));

    /// <summary>
    /// It only displays: touch is off and no setting is bound to it. The whole node is shrunk to
    /// 0.6, so the bone and heads are enlarged by 1 / 0.6 to keep their size; the start mark at
    /// 4.77 ends up 2.86 from the centre.
    /// </summary>
    static Node RunSlider() => Shaking(Art("SliderRunner", "track").With(
        new Slider { maxValue = Constants.FullBar, TouchEnabled = false, SettingPosition = Settings.SettingsPositions.None },
        Art("Bone", "bone").At(0, 0, 0.1f).Scaled(1 / SliderScale),
        new Node("SliderStart",
            new Node("Glow", new SpriteRenderer("ui/fx/glow"), new AlphaAnimation()).Scaled(2.8f).Tinted(Color.Hex(0xff4560)),
            Art("Head", "rival").Scaled(1.1f / SliderScale)).At(4.77f, 0),
        Head("SliderArrow").Scaled(1 / SliderScale))).At(GaugeX, Top).Scaled(SliderScale);

    static Node Distance() => new Node("DistanceObject",
        Art("Plank", "plank").Scaled(1.4f, 1).Tinted(Color.Hex(0xc89080)), Art("Tracks", "trail").At(-1.1f, 0).Scaled(0.9f),
        Title("DistanceValue", "0", 0.58f, fit: 1.9f).At(0.3f, 0.02f)).At(0, Top);

    /// <summary>Shows the head of Vusk's form, which is not known until the level has been loaded.</summary>
    sealed class HeroHead : Component
    {
        protected override void OnStart() =>
            Node.Get<SpriteRenderer>().Sprite = Sprite.Load($"ui/markers/vusk{GameManagerScript.Instance.currentHeroState}");
    }
}
