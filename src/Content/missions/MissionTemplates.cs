using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>A mission in its three looks: a card in a list, a slim line at the start of a run, and the banner of a finished one.</summary>
static class MissionTemplates
{
    const string Art = "ui/missions/";

    /// <summary>In the UI layer: under the run's buttons, and over every dialog.</summary>
    const int ReminderOrder = -21, BannerOrder = 30;

    /// <summary>Icon 1 first.</summary>
    static readonly (string Sprite, Paint Disc)[] Emblems =
    [
        (Art + "tracks", Paint.Teal), (Art + "runner", Paint.Green), ("ui/items/extraLife", Paint.Blue),
        ("ui/items/indestructibility", Paint.Teal), (Icons.Meat, Paint.Green), (Art + "bonus", Paint.Gold),
        (Art + "watch", Paint.Gold), (Icons.Gem, Paint.Blue), ("ui/items/egg", Paint.Red),
        (Art + "pouch", Paint.Teal), ("ui/items/vsPower", Paint.Gold), (Art + "versus", Paint.Blue),
    ];

    public static Node ListRow() => new("MissionRow", Colored(new MissionRow()), new Node("Canvas",
        Card("Background", 8.7f, 1.2f, dark: true).At(0.15f, 0),
        Icon(1.24f).At(-3.92f, 0.03f),
        Label("DescriptionText", "", 0.35f, align: Align.Left, fit: 6.1f).At(-3.15f, 0.23f),
        Gauge(3.5f).At(-1.42f, -0.2f),
        Label("ProgressText", "", 0.3f, align: Align.Left).At(0.5f, -0.2f),
        new Node("Reward", Picture(Icons.Meat).At(0, 0.2f).Scaled(0.56f), Label("RewardText", "", 0.36f, Palette.Gold).At(0, -0.24f))
            .At(3.72f, 0.03f),
        Seal(1).At(3.72f, 0.05f)));

    /// <summary>
    /// A keyboard player's buttons are all on the left, so it rises over the earth at the foot of the screen on the right, where
    /// it hides nothing that the hero has to meet. On a touch screen the foot is the thumbs' and the power-ups' own: it drops
    /// from the sky instead, to just under the hearts and the level's bar.
    /// </summary>
    public static Node Reminder()
    {
        const float End = MissionPresentView.ShowSeconds;
        var (x, firstRow, travel) = Input.HasTouch ? (0f, 2.95f, -4.4f) : (3.25f, -3.3f, 2.3f);
        var show = new Clip("Show", End).MoveY("Rows", (0.2f, 0), (0.65f, travel, Ease.Overshoot), (End - 0.4f, travel), (End, 0, Ease.In));
        var view = new MissionPresentView { rowPaddingY = 0.66f };
        var rows = new Node("Rows").At(x, firstRow - travel - view.marginTop - MissionPresentView.Place.Y);
        return new Node("MissionPresentView", view, new Animator(show), rows).Sorted(SortingLayer.UI, ReminderOrder);
    }

    /// <summary>Wide enough for the wordiest mission and "Starts next run" to be written at the kit's smallest size.</summary>
    public static Node ReminderRow() => new("MissionPresentRow", Colored(new MissionRow()), new Node("Canvas",
        Card("Background", 21.2f, 1.24f, dark: true).At(0.1f, -0.02f).Scaled(0.5f),
        Icon(0.72f).At(-5.1f, 0),
        Label("DescriptionText", "", 0.3f, align: Align.Left, fit: 5.95f).At(-4.65f, 0.01f),
        Label("ProgressText", "", 0.3f, align: Align.Right, fit: 2.5f).At(3.95f, 0.01f),
        new Node("Reward", Picture(Icons.Meat).Scaled(0.44f), Label("RewardText", "", 0.3f, Palette.Gold, Align.Left, 0.74f).At(0.26f, 0))
            .At(4.35f, 0.01f),
        Seal(0.55f).At(4.65f, 0)));

    public static Node RewardBanner()
    {
        // It is gone when the medal with the reward pops up.
        const float Length = 2.9f, Stamped = 0.75f, Shrunk = 0.76f, Words = 5.3f;
        var plank = new Vector2(8.4f, 1.6f);
        var row = Colored(new MissionRewardRow { places = BannerPlaces, size = plank * Shrunk });
        var stars = RunEffects.Stars("Stars").At(3.55f, 0);
        stars.AllBelow<ParticleEffect>(includeInactive: true).ForEach(effect => (effect.RealTime, effect.PlayOnEnable) = (true, false));

        // It pops up where it rests, wherever that is.
        var announce = new Clip(MissionRewardRow.ClipName, Length)
            .Scale("Canvas", (0, 0), (0.35f, Shrunk, Ease.Overshoot), (Length - 0.3f, Shrunk), (Length, 0, Ease.In))
            .Rotate("Canvas", (0, -5), (0.7f, 0, Ease.Bounce))
            .Scale("Complited", (0, 0), (Stamped - 0.2f, 0), (Stamped - 0.18f, 2.4f), (Stamped, 1, Ease.In))
            .Call(Stamped, stars.Get<ParticleEffect>().Play)
            .Call(Stamped, () => GameManagerScript.Instance.PlayPauseSoundEffect(SoundNames.Poof))
            .Call(Length, row.AnimatorEndAnimation);

        // The words keep to the plank between the icon and the stamp, clear of the stars that burst around it: a long mission
        // takes two lines.
        return new Node("MissionRewardRow", row, new Animator(announce) { RealTime = true, AutoPlay = false }, new Node("Canvas",
            Plank("Background", plank.X, plank.Y, Paint.Green),
            Icon(1.4f).At(-3.6f, 0),
            new Node("DescriptionText", new TextRenderer("", 0.4f) { Color = Palette.Cream, WrapWidth = Words, FitWidth = Words })
                .At(-0.05f, -0.25f),
            Label("ProgressText", "", 0.4f, fit: Words).At(-0.05f, 0.5f),
            new Node("Reward", Label("RewardText", "", 0.4f, Palette.Gold)).At(3.55f, 0),
            new Node("Complited", Seal(1.3f).Named("Seal")).At(3.55f, 0),
            stars).Scaled(Shrunk))
            .Tuned<MissionRow>(banner => banner.completeColor = Palette.Gold).Sorted(SortingLayer.UI, BannerOrder);
    }

    /// <summary>
    /// From the camera, the best first: the middle of the top row, where menus leave room; below it, where a run's sky is open;
    /// then the corners and the middle of the foot, beside and below a dialog's buttons; the sides at mid height; and the sides
    /// a little lower, under a touch run's reminder. Those at the top and the foot keep as far from the edge as the run's own
    /// buttons and gauges do.
    /// </summary>
    static readonly Vector2[] BannerPlaces =
    [
        new(0, Edge), new(0, 2.75f), new(6.3f, -Edge), new(-6.3f, -Edge), new(0, -Edge), new(5.75f, 1.2f), new(-5.75f, 1.2f),
        new(5.75f, 0.5f), new(-5.75f, 0.5f),
    ];

    /// <summary>The height of the top places, and the depth of those at the foot: the banner's edge as far in as the run's buttons.</summary>
    const float Edge = 4.28f;

    static T Colored<T>(T row) where T : MissionRow
    {
        (row.underWayColor, row.completeColor, row.failColor) = (Palette.Teal, Palette.Grass, Color.Hex(0xff9c9c));
        return row;
    }

    static Node Icon(float size) => new Node("Icon", Emblems.Select((emblem, index) => new Node($"MissionIcon{index + 1}",
        // Stryker disable once String: nothing looks for the disc under an emblem by its name
        Picture("Disc", RoundFace(emblem.Disc)).Scaled(0.5f),
        Picture("Emblem", emblem.Sprite).Scaled(0.68f / Sprite.Load(emblem.Sprite).Bounds.Width)))).Scaled(size);

    static Node Seal(float size) => Picture("Complited", "ui/medals/medalLevel").Scaled(size * 0.72f);

    /// <summary>The look of the kit's bar, for the row to cut itself: it has to be right while the game is paused.</summary>
    static Node Gauge(float width) => new("Progress", Bar("Bar", width, 0.34f).Children.ToArray());
}
