using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The choice of mode, the five stages and the levels of one stage. The mission list takes the lower third.</summary>
static class PlayScreen
{
    const float StageStep = 3.84f;
    const float ArrowX = 5.9f, ArrowY = -0.25f;

    // The widgets lay their buttons out a little off centre; the layouts move by this much when they are shown.
    static readonly Vector2 StagesShift = new(0.28f, 0), LevelsShift = new(-0.16f, -0.6f);

    public static Node Build(out TextRenderer stageTitle)
    {
        var padlock = Sprite.Load("map/padlock");
        var banner = Banner("", 8.6f).At(0, 5).Scaled(0.86f);
        stageTitle = banner.Child("Title").Get<TextRenderer>();

        return new("MenuPlay",
            new WorldsWidgetScript { padlock = padlock, world = new("Stage", StageButton), stages_sprite = PerStage("stage") },
            new LevelsWidgetScript
            {
                padlock = padlock,
                level = new("Level", LevelButton),
                levelSprite = PerStage("level"),
                fangs = [Sprite.Load("map/fang"), .. PerStage("socket")],
            },
            new Node("SwitchModeButtons",
                Fill("Dimming", 21, 12, Palette.Dusk.WithAlpha(0.4f)).At(0, 0, 0.2f),
                ModeButton("StoryMode", "STORY").At(-1.95f, 4.75f),
                ModeButton("EndlessMode", "ENDLESS").At(1.95f, 4.75f),
                EndlessPanel().At(0, 1.45f).Inactive()),
            new Node("StagesLayout", Shifted(StagesShift)).With(Land.All.Select(LandName)),
            new Node("LevelsLayout", Shifted(LevelsShift)),
            new Node("goToStageButtons", Arrow("prevStageButton").At(-ArrowX, ArrowY).Flipped(),
                Arrow("nextStageButton").At(ArrowX, ArrowY),
                ArrowStone().At(-ArrowX, ArrowY, 0.1f), ArrowStone().At(ArrowX, ArrowY, 0.1f), banner).Inactive());
    }

    static Sprite[] PerStage(string art) =>
        [.. Enumerable.Range(1, Constants.StageCount).Select(stage => Sprite.Load($"map/{art}{stage}"))];

    static Animator Shifted(Vector2 shift) => new(new Clip("Centre", 1).MoveX("", (0, shift.X)).MoveY("", (0, shift.Y)));

    /// <summary>
    /// A button whose own sprite is tinted or swapped by the rules, so that it cannot keep it in a face of its own.
    /// </summary>
    static Node Bare(string name, Sprite? sprite, Rect area, params SceneObject?[] pieces) =>
        new Node(name, new SpriteRenderer(sprite), new BoxCollider(area), new ButtonClick(), new HoverGrowth()).With(pieces);

    // The stone is behind the button's own sprite, and keeps its colour when a locked button goes dark.
    static Node StageButton() => Bare("Stage", null, new(-1.7f, -1.1f, 1.7f, 3.1f),
        new Node("Padlock", new SpriteRenderer()).At(0, 1.25f, -0.1f),
        Label("Text", "", 0.44f).At(0, -0.48f),
        Picture("map/stageStone").At(0, 0, 0.1f),
        new Node("Glimpse", new SpriteRenderer(), new LockedGlimpse(),
            Label("Locked", "LOCKED", 0.3f, Color.Hex(0xb8acd8), fit: 1.35f).At(0, -0.48f))).Dealt();

    static Node LandName(Land land, int index) =>
        Plank("Name", 3.2f, 0.66f).With(Label("Text", land.Title, 0.36f, fit: 2.8f).At(0, 0.02f))
        .At((index - 2) * StageStep - StagesShift.X, 3.35f).Rotated(index % 2 == 0 ? 1.5f : -1.5f)
        .Ordered(2).RisingIn(index * 0.03f);

    static Node LevelButton() => Bare("Level", null, Rect.Centered(2.5f, 2.5f),
        Fang(-1), Fang(0), Fang(1),
        new Node("Padlock", new SpriteRenderer()).At(0, 0.26f, -0.1f),
        Label("Text", "", 0.98f).At(0, 0.33f),
        Picture("map/levelStone").At(0, 0, 0.1f),
        new Node("Glimpse", new SpriteRenderer(), new LockedGlimpse())).Dealt();

    static Node Fang(int place) => new Node("Fang", new SpriteRenderer("map/socket")).At(place * 0.64f, -0.72f);

    /// <summary>The buttons come up like dealt cards: from left to right, and from the top down.</summary>
    static Node Dealt(this Node button)
    {
        const float RiseTime = 0.3f;
        float Progress(float time) => Maths.Clamp01((time - (button.LocalX - button.LocalY + 9) * 0.008f) / RiseTime);
        return button.Ordered(1).With(new Animator(new Clip("Deal", 0.5f)
            .Drive("", Channel.Y, time => -0.6f * MathF.Pow(1 - Progress(time), 3))
            .Drive("", Channel.Opacity, time => Maths.Clamp01(Progress(time) * 5))));
    }

    static Node Arrow(string name) => Bare(name, Sprite.Load("map/arrow"), Rect.Centered(1.9f, 2.2f));

    /// <summary>An arrow that leads nowhere turns dark and thin, and then looks cut into this stone.</summary>
    static Node ArrowStone() => Picture("ArrowStone", RoundFace(Paint.Stone)).Scaled(0.92f);

    /// <summary>The mode not chosen is see-through, so a dark copy of its stone keeps the sky out.</summary>
    static Node ModeButton(string name, string caption) => Bare(name, Sprite.Load("map/modeTab"), Rect.Centered(4, 1.3f),
        new Node("Canvas", Title("Text", caption, 0.72f).At(0, 0.03f)),
        Picture("Backing", "map/modeTab").At(0, 0, 0.1f).Tinted(Color.Hex(0x403050)));

    static Node EndlessPanel() => new Node("PlayModesMainMenuPopUp", new PlayModesMainMenuPopUp(), new Node("EndlessUI",
        Picture("map/endless").At(-3.85f, 0).Scaled(1.06f),
        Card("Bests", 7.3f, 4.56f).At(4, -0.02f),
        Best("Distance", "Best distance", "menu/emblemTrack").At(4, 1.35f),
        Best("Points", "Best score", Icons.Gem).At(4, 0.4f),
        PlankButton("PlayEndless", "RUN!", 4.4f, Paint.Green, height: 1.45f).At(4, -1.05f))).RisingIn();

    static Node Best(string name, string caption, string icon) => Row(name, 6.5f, 0.82f).With(
        Picture(icon).At(-2.75f, 0).Scaled(0.66f),
        Carved("Caption", caption, 0.44f, Align.Left).At(-2.3f, 0),
        Label("Value", "0", 0.54f, Palette.Gold, Align.Right, fit: 2.3f).At(3.1f, 0.02f));
}
