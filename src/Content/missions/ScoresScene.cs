/*
 * Lays out the scores scene and wires its parts together. Build makes the table generators first,
 * because the controller, the panels and the GUI all hold references to them or to each other's
 * components. Each of the two panels is a slab with a windowed list, a banner and a scroll thumb;
 * the achievements wait for a "show" flag, while the highscores come in by themselves. Camera,
 * scenery and GUI share one offset, so they stay together while the panels keep to their own
 * places.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>Two tablets in a stone circle at sunset: achievements and highscores, with Vusk on the winner's stone beside them.</summary>
static class ScoresScene
{
    /// <summary>The achievements are dragged and come to rest about the world's origin, so the view is set off from it.</summary>
    static readonly Vector2 ViewCentre = new(2.55f, 0.55f);

    const float BannerScale = 0.8f;
    /// <summary>
    /// ListTop and ListBottom bound the window, the hollow and the thumb's way alike, and have to
    /// stay within the slab's 4.75 up and down.
    /// </summary>
    const float SlabHeight = 9.5f, ListTop = 4.05f, ListBottom = -4.3f;
    const float HighscoresX = 8.7f, HighscoresScale = 0.85f;

    public static IEnumerable<Node> Build()
    {
        var achievements = new AchievementsTableGenerator { zeroPosition = 2.9f, distance = 2.2f };
        var highscores = new HighscoreTableGenerator { zeroPosition = 4, distance = 1.4f };
        // Built before the GUI, which takes the TableAnimator from it.
        var panel = AchievementsPanel(achievements);
        var gui = new ScoreGUI { achievementsObj = panel.Get<TableAnimator>() };
        var spinner = CoreDialogs.Spinner();
        var leaderboard = new LeaderboardTableGenerator { indicator = spinner.Get<LoadingIndicator>() };
        var celebration = new ClaimCelebration();
        // A claimed achievement passes the place and the amount of meat straight to the
        // celebration on the podium.
        achievements.Claimed = celebration.Play;
        return
        [
            SceneCamera().At(ViewCentre.X, ViewCentre.Y),
            ScreenFader(),
            new("ScoreController", new ScoreController
            {
                achievementsObj = achievements, highscoreObj = highscores, leaderboardObj = leaderboard, indicator = leaderboard.indicator,
            }),
            new Node("Scenery", Picture("scores/backdrop"), Fireflies(), Picture("scores/podium").At(-8.7f, -1.75f),
                new Node("Winner", celebration).At(-8.75f, -1.8f)).At(ViewCentre.X, ViewCentre.Y).Sorted(SortingLayer.Background),
            panel,
            HighscorePanel(highscores),
            new("Leaderboard", leaderboard, spinner),
            new Node("GUI", gui, RoundButton("back", Icons.Back, Paint.Red, onPress: gui.back).InBackCorner()).At(ViewCentre.X, ViewCentre.Y),
        ];
    }

    /// <summary>
    /// Two animators work at different levels: the one on the panel shows and hides it, the one on
    /// the slider nudges the list at its ends.
    /// </summary>
    static Node AchievementsPanel(AchievementsTableGenerator table)
    {
        // Starts in "Hidden" at zero opacity and switches whenever the "show" flag changes; the
        // entrance begins without a fade, since it does its own.
        var shown = new Animator(new Clip("Hidden", 1).Fade("", (0, 0)), Entrance(0))
            .When("Hidden", "Shown", panel => panel.GetBool("show"), fade: 0).When("Shown", "Hidden", panel => !panel.GetBool("show"));
        var bouncer = new Animator(new Clip("Rest", 1), Bounce("up", 0.3f), Bounce("down", -0.3f));
        // Each nudge lasts as long as its flag is set, then eases back to rest in 0.15 s.
        foreach (var way in new[] { "up", "down" })
            bouncer.When("Rest", way, list => list.GetBool(way)).When(way, "Rest", list => !list.GetBool(way), fade: 0.15f);

        var animator = new TableAnimator();
        var slider = new TableSlider { achievements = table, achievementsAnimator = animator };
        // The thumb must come after the slider: its arguments read table.Node, which exists only
        // once the table sits on the "List" node. The list may rise by as much as its last row
        // lies below zero, so a last row at -10.3 gives a travel of 10.3 and ends up in the
        // middle; without rows the travel is 0.
        return new("Achievements", animator, shown,
            new Node("Slider", slider, bouncer, new Node("Bounce", new Node("List", table).Inactive(), Legend(table)))
                .Windowed(new(-4.3f, ListBottom, 4.3f, ListTop)),
            Stone(9.5f).At(0, 0, 1),
            Banner("ACHIEVEMENTS", 10.2f).At(0, SlabHeight / 2).Scaled(BannerScale),
            Badge("attention").At(3.3f, SlabHeight / 2 + 0.5f),
            Thumb(4.38f, table.Node, () => -table.lastRow?.LocalY ?? 0, rise => table.Node.LocalY = rise));
    }

    static Node HighscorePanel(HighscoreTableGenerator table)
    {
        const float Width = 7.8f;
        var scroller = new HighscoreScroller(table);
        // The window is in the scroller's own units, which are then scaled by 0.85: 4.05 / 0.85 is
        // about 4.76, and it comes back to 4.05 on the slab.
        var window = new Rect(-Width / 2, ListBottom / HighscoresScale, Width / 2, ListTop / HighscoresScale);
        // The table holds the notice as well as the panel, because UnderTable looks at it there to
        // hide the sockets.
        table.emptyNotice = new Node("Empty",
            Picture(ScoreRows.Emblems + "laurel").At(0, 1.2f).Scaled(2.2f), Picture("awards/pieces/tooth").At(0, 1.3f).Scaled(1.1f),
            Carved("Text", "Win a level, and your best score and time will be carved here.", 0.44f, wrap: 5.4f).At(0, -1.5f));
        // As in the other panel, the thumb comes last, after the table has its node. The entrance
        // starts 0.1 s late and waits for no flag.
        return new Node("Highscores", new Animator(Entrance(0.1f)),
            Stone(7.7f),
            table.emptyNotice,
            new Node("Scroller", scroller, new BoxCollider(Width, window.Height), Sockets(table), new Node("Table", table))
                .Scaled(HighscoresScale).Windowed(window),
            Banner("HIGHSCORES", 8.8f).At(0, SlabHeight / 2).Scaled(BannerScale).Rotated(-1),
            Thumb(3.48f, table.Node, () => scroller.Travel, scroller.ScrollTo)).At(HighscoresX, 0);
    }

    /// <summary>
    /// A carved place for every level, where its row will go once it is won, so that a short table is still a whole one. The rows
    /// are laid as the table lays them and cover their places.
    /// </summary>
    static Node Sockets(HighscoreTableGenerator table) => new Node("Sockets", new UnderTable(table)).With(
        Enumerable.Range(0, Constants.LevelCount).Select(i => ScoreRows.HighscoreSocket(i + 1).At(table.PlaceOf(i))));

    /// <summary>A slab with the shallow hollow that a list slides in.</summary>
    static Node Stone(float width) => new("Stone", Slab(width, SlabHeight),
        Row("Hollow", width - 0.9f, ListTop - ListBottom + 0.16f).At(0, (ListTop + ListBottom) / 2));

    /// <summary>Fills the room that opens under the list when its last row is pulled up to the middle.</summary>
    static Node Legend(AchievementsTableGenerator table) => new Node("Legend", new BelowLastRow(table),
        Carved("Text", "Three bone medals for every goal", 0.36f).At(0, -3.35f))
        .With(Enumerable.Range(1, 3).Select(tier => Picture($"{ScoreRows.Emblems}medal{tier}").At((tier - 2) * 1.5f, -2).Scaled(1.4f))).Faded(0);

    /// <summary>
    /// With a delay of 0.1 the panel starts to appear at 0.1 s, is opaque at 0.2 s and reaches full
    /// size at 0.5 s, after a slight overshoot.
    /// </summary>
    static Clip Entrance(float delay) => new Clip("Shown", delay + 0.4f).Scale("", (delay, 0.8f), (delay + 0.4f, 1, Ease.Overshoot))
        .Fade("", (delay, 0), (delay + 0.1f, 1));

    /// <summary>
    /// Moves the "Bounce" node around the list rather than the list itself, whose own height is the
    /// scroll position.
    /// </summary>
    static Clip Bounce(string name, float rise) => new Clip(name, 0.2f).MoveY("Bounce", (0, 0), (0.12f, rise, Ease.Out));

    /// <summary>
    /// Travel is a function because the rows are not there yet when the thumb is built. Its way
    /// runs from 3.55 down to -2.9, short of both ends of the list.
    /// </summary>
    static Node Thumb(float x, Node list, Func<float> travel, Action<float> scrollTo) => Picture("Thumb", "ui/kit/pieces/knob")
        .With(new BoxCollider(0.9f, 1.4f), new ScrollThumb(list, travel, scrollTo) { Top = ListTop - 0.5f, Bottom = ListBottom + 1.4f })
        .At(x, 0).Scaled(0.65f);

    /// <summary>
    /// Six a second, living three to five seconds, make some 18 to 30 at a time; prewarming has
    /// them there from the first frame.
    /// </summary>
    static Node Fireflies() => new("Fireflies", new ParticleEffect("ui/fx/glow")
    {
        Loop = true,
        Prewarm = true,
        Rate = 6,
        Area = new(20, 10),
        Lifetime = (3, 5),
        Speed = (0.1f, 0.4f),
        StartSize = (0.15f, 0.35f),
        StartColor = Color.Hex(0xfff0a0),
        Fading = (0.3f, 0.4f),
        Additive = true,
    });

    /// <summary>Scrolls with the table, and gives way to the notice of an empty one.</summary>
    sealed class UnderTable(HighscoreTableGenerator table) : Component
    {
        /// <summary>
        /// Copied in the late update, after the table has moved, so that the sockets do not trail
        /// their rows by a frame. A missing notice counts as none on show, and the sockets stay
        /// visible.
        /// </summary>
        protected override void OnLateUpdate() =>
            (Node.LocalY, Node.Opacity) = (table.Node.LocalY, table.emptyNotice is { Active: true } ? 0 : 1);
    }

    sealed class BelowLastRow(AchievementsTableGenerator table) : Component
    {
        protected override void OnLateUpdate()
        {
            // Until there is a last row the legend keeps the zero opacity it was built with. It
            // takes over Y, not LocalY, because the row lies inside the list and the legend beside
            // it.
            if (table.lastRow.OrNull() is { } last)
                (Node.Y, Node.Opacity) = (last.Y, 1);
        }
    }
}
