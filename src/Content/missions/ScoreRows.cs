/*
 * Builds the rows that the scores screen and the main menu's popup show, each with its row
 * component on the root node. Both achievement rows come from Tier, which ties the medals, their
 * sparkles and the claim button together; Achievement adds the reward, Announcement a click
 * handler. Texts of live rows start empty, while a socket has its fixed text carved in from the
 * start.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The rows of the scores screen's tables.</summary>
static class ScoreRows
{
    /// <summary>
    /// File names are put together from this folder and a Category name or a medal's tier, so the
    /// sprites must be named after them.
    /// </summary>
    public const string Emblems = "scores/emblems/";

    /// <summary>
    /// Also places the bar: its centre is 1.95 further right, at -0.35, so with a width of 4 it
    /// starts at -2.35, just about under the text.
    /// </summary>
    const float TextLeft = -2.3f;

    // What a place without a result shows is fainter than its number.
    const float SocketFade = 0.45f;

    public static Node Achievement() => Tier(inMenu: false).With(
        new Node("reward", Picture(Icons.Meat).Scaled(0.56f), Label("amount", "", 0.38f, Palette.Gold, Align.Left, 1.2f).At(0.36f, 0))
            .At(2.4f, 0.6f));

    /// <summary>For the main menu's popup, with a button that leads to where the reward can be claimed.</summary>
    public static Node Announcement()
    {
        var row = Tier(inMenu: true).Scaled(1.14f);
        // Puts the row in its reached but unclaimed state here, as part of the build.
        row.Get<AchievementRow>().ShowReached(isClaimed: false);
        // The path depends on the names "bar" in Tier and "GetPrize" in ClaimButton.
        var button = row.Child("bar/GetPrize");
        // Passes clicks on to the GetPrize that sits on the same node.
        button.With(new ButtonClick { guiController = button.Get<GetPrize>() });
        return row;
    }

    /// <summary>
    /// The fangs, pictures and labels stand at the same offsets as in HighscoreSocket, and the card
    /// is 0.1 larger each way than the groove, so a row hides the socket beneath it. Move a piece
    /// in both or in neither.
    /// </summary>
    public static Node Highscore() => new("higscore_row", new HighscoreRow(),
        Card("Card", 3.8f, 1.38f, dark: true).At(0, 0.03f),
        new Node("fangs", new Fangs(Sprite.Load("awards/pieces/tooth")), Fang(-1), Fang(0), Fang(1)).At(-0.98f, -0.17f),
        Picture(Icons.Gem).At(0.14f, 0.3f).Scaled(0.42f),
        Picture(Icons.Clock).At(0.14f, -0.2f).Scaled(0.42f),
        new Node("level_canvas",
            Label("lvl", "", 0.37f).At(-0.98f, 0.31f),
            Label("points", "", 0.38f, Palette.Gold, Align.Right, 1.2f).At(1.65f, 0.3f),
            Label("time", "", 0.38f, align: Align.Right, fit: 1.2f).At(1.65f, -0.2f)));

    /// <summary>The place of a level not yet won: its number and three missing fangs, cut in the stone.</summary>
    public static Node HighscoreSocket(int level) => new Node("socket", Row("Groove", 3.7f, 1.28f).At(0, 0.03f),
            new Node("fangs", Fang(-1), Fang(0), Fang(1)).At(-0.98f, -0.17f).Faded(SocketFade),
            Carved("lvl", $"LV {level}", 0.37f).At(-0.98f, 0.31f),
            Picture(Icons.Gem).At(0.14f, 0.3f).Scaled(0.42f).Faded(SocketFade),
            Picture(Icons.Clock).At(0.14f, -0.2f).Scaled(0.42f).Faded(SocketFade),
            Carved("points", "--", 0.38f, Align.Right).At(1.65f, 0.3f).Faded(SocketFade),
            Carved("time", "--:--", 0.38f, Align.Right).At(1.65f, -0.2f).Faded(SocketFade));

    public static Node Leader() => new("table_row", new LeaderboardRow(), Card("Card", 7.7f, 1.32f, dark: true));

    /// <summary>
    /// The side sets both place and tilt: -1 stands 0.44 to the left and is turned by -8 degrees, 0
    /// is upright in the middle.
    /// </summary>
    static Node Fang(int side) => Picture("fang", "awards/pieces/toothMissing").At(side * 0.44f, 0).Scaled(0.34f).Rotated(side * 8);

    static Node Tier(bool inMenu)
    {
        // ToArray is needed, because the medals are gone through three times: for the sparkles,
        // for the row component and as children. A lazy query would make new medals each time, and
        // the row would hold ones that are not on show.
        var medals = Enumerable.Range(1, VuskRunner.Achievement.TopRank).Select(Medal).ToArray();
        // One sparkle for each medal, at the same spot and in the same order, so that an index
        // means the same in both lists.
        var blinks = new Node("blinks", medals.Select(medal => Sparkle(inMenu).At(medal.LocalX, medal.LocalY)));
        // The manager sits on the sparkles' own node and is handed to the claim button below.
        var manager = blinks.Add(new BlinksManager([.. blinks.Children.Select(sparkle => sparkle.Get<ParticleEffect>())]));
        // The icons follow the order of the enum's values, and each new Category needs an emblem
        // of exactly its name.
        var row = new AchievementRow
        {
            medal = [.. medals.Select(medal => medal.Get<BoneMedal>())],
            icons = [.. Enum.GetNames<Category>().Select(category => Sprite.Load(Emblems + category))],
        };
        // The claim button and the "COMPLETE" ribbon share the bar's place, and both start
        // inactive.
        return new Node("achievement_row", row,
            Card("Card", 8.3f, 2.14f).Tinted(Color.Hex(0xfff4e4)),
            new Node("Frame", Picture(RoundFace(Paint.Teal)).Scaled(0.7f), Picture(Emblems + "laurel").At(0, -0.04f)).At(-3.24f, 0.07f),
            new Node("icon", new SpriteRenderer()).At(-3.24f, 0.1f).Scaled(0.82f),
            new Node("name_canvas",
                Label("TITLE", "", 0.44f, Palette.Gold, Align.Left, 4.3f).At(TextLeft, 0.6f),
                Carved("name", "", 0.32f, Align.Left).Tuned<TextRenderer>(text => text.FitWidth = 6).At(TextLeft, 0.11f)),
            Bar("bar", 4, 0.44f).With(ClaimButton(manager, inMenu), Ribbon("Complete", "COMPLETE", 2.8f).Inactive()).At(TextLeft + 1.95f, -0.46f))
            .With(medals).With(blinks);
    }

    /// <summary>
    /// Starts out with the empty picture; BoneMedal holds the won and the empty sprite. Tiers 1, 2
    /// and 3 stand at x = 2.15, 2.85 and 3.55.
    /// </summary>
    static Node Medal(int tier) => Picture($"medal{tier}", Emblems + "medalEmpty")
        .With(new BoneMedal(Sprite.Load($"{Emblems}medal{tier}"), Sprite.Load(Emblems + "medalEmpty")))
        .At(1.45f + 0.7f * tier, -0.44f).Scaled(0.78f);

    static Node ClaimButton(BlinksManager blinks, bool inMenu)
    {
        var face = new Node("Face", Plank("Plank", 4, 0.66f, Paint.Green), Label("Text", "CLAIM", 0.38f).At(0, 0.02f));
        var glow = new Node("Glow", new Node("Light", new SpriteRenderer("ui/fx/glow") { Color = Palette.Gold }).Scaled(5, 1.4f));
        // The collider is 1 high against the plank's 0.66, so a press a little above or below
        // still counts. Pointer feedback is given the face alone, which leaves the glow out of it.
        return new Node("GetPrize", new GetPrize { blinkMan = blinks, isMainMenu = inMenu }, new BoxCollider(4, 1),
            new PointerFeedback(face), glow, face).Inactive();
    }

    /// <summary>On the scores screen it has a fifth of a second before its row is rebuilt.</summary>
    static Node Sparkle(bool lasting) => new("blink", new ParticleEffect("ui/fx/spark", "ui/fx/goldstar")
    {
        PlayOnEnable = false,
        Loop = lasting,
        Burst = lasting ? 0 : 12,
        // Stryker disable once Conditional: a burst's row is rebuilt a fifth of a second on, so a rate adds a spark or two to its dozen
        Rate = lasting ? 9 : 0,
        Area = new(0.4f),
        Lifetime = lasting ? (0.5f, 0.8f) : (0.15f, 0.2f),
        Speed = lasting ? (0.5f, 1.1f) : (2.5f, 5),
        StartSize = (0.2f, 0.4f),
        Growth = 0.4f,
        Spin = (-200, 200),
    });
}
