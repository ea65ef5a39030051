/*
 * Drives the Cave screen through simulated pointer, wheel and key input and checks what the player
 * sees: the scrolling lists, the info popup, the hero's forms with their name plate, the tabs and
 * the collection wall. Each test starts its own game, acts, lets frames or seconds pass, and then
 * reads nodes from the scene. The waits matter, since lists coast, forms travel and dialogs open
 * over several frames. Tests of the forms wait until the shown form's isActive is false before
 * they press an arrow or read its place.
 */
using static Tarvosk.Tests.Economy.Holdings;
using static VuskRunner.PlatformerController2dCave;

namespace Tarvosk.Tests.Economy;

public sealed class CaveScreenTests
{
    static GUICave Gui => Scene.Get<GUICave>();

    /// <summary>
    /// Looked up at each use, because the arrows put another form in its place and a restart builds
    /// the scene anew.
    /// </summary>
    static PlatformerController2dCave Shown => Scene.Get<CaveCameraScript>().actualHero!;

    static ScrollController Scroller => Scene.Get<ScrollController>();

    /// <summary>
    /// The two distances lie just either side of the point where a press becomes a drag: 0.19 units
    /// still buys the Meat Magnet, 0.22 does not. The hero has exactly its price, so money is not
    /// what stops the second case.
    /// </summary>
    [Theory]
    [InlineData(0.19f, "1 magnet")]
    [InlineData(0.22f, "")]
    public void A_press_that_moves_is_a_drag_and_buys_nothing(float distance, string bought)
    {
        using var game = TestGame.Start("CaveScene", WithMeat(200), touch: true);
        var price = game.OpenCaveList("Abilities")[0].Child("buyMeat").Position.XY;

        game.Drag(TestGame.PixelAt(price), TestGame.PixelAt(price + new Vector2(distance, 0))).Frames(1);

        Assert.Equal(bought, Of(game.Hero));
    }

    /// <summary>
    /// The cases are a flick up, a flick down past the start of the list, and a flick whose frames
    /// last no time at all, where a speed worked out as distance over time would divide by zero.
    /// </summary>
    [Theory]
    [InlineData(3, Time.Step)]
    [InlineData(-3, Time.Step)]
    [InlineData(3, 0)]
    public void A_flick_coasts_and_ends_in_view_even_if_it_took_no_time(float rise, float frameLength)
    {
        using var game = TestGame.Start("CaveScene", touch: true);
        var first = game.OpenCaveList("Abilities")[0];
        // The finger goes from y -1 to y rise - 1, so the list is pulled by exactly rise.
        var (from, to) = (TestGame.PixelAt(new(0, -1)), TestGame.PixelAt(new(0, rise - 1)));

        game.Input.PointerDown(from, 0);
        game.Frames(1, frameLength).Input.PointerMove(to, 0);
        game.Frames(1, frameLength).Input.PointerUp(to, 0);
        // Six seconds leave time for the list to coast, or to come back from beyond its end,
        // before its place is read.
        game.Frames(1, frameLength).Seconds(6);

        // These two signs are what in view means here: the first row is not below its resting
        // place and the last is not above its own.
        Assert.True(Scroller.firstRowY >= 0 && Scroller.lastRowY <= 0);
        // With real time the list must end more than 0.2 from where the finger left it, either
        // coasting on or coming back. With no time it has no speed and must stay there.
        Assert.Equal(frameLength > 0, Math.Abs(first.Y - rise) > 0.2f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_of_the_list()
    {
        using var game = TestGame.Start("CaveScene");
        game.OpenCaveList("Items");
        // The pointer is put over the middle of the screen first, so that the wheel turns above
        // the list.
        game.PointerMove(TestGame.PixelAt(default)).Input.Wheel(-40);
        game.Frames(1);
        Assert.Equal(0, Scroller.lastRowY, 0.001f);
    }

    [Fact]
    public void The_frame_holds_its_title_still_and_hides_rows_from_the_eye_and_the_finger()
    {
        using var game = TestGame.Start("CaveScene", WithMeat(5000));
        var rows = game.OpenCaveList("Abilities");
        var (banner, container) = (Scene.Get("ScrollViewAbilities/Frame/Banner"), Scene.Get("ListContainerAbilities"));
        // The window is kept in the container's own space, so its world matrix is applied to
        // compare it with rows and camera. Both places are noted before the drag, to be compared
        // after it.
        var (title, opening) = (banner.Position, container.Window!.Value.Transformed(container.WorldMatrix));
        Assert.InRange(banner.Y, opening.Top, Camera.Main.View.Top);

        // Pulled up until the first row's price is above the opening, though still on the screen.
        var price = rows[0].Child("buyMeat");
        // The finger travels opening.Top - price.Y + 0.5, which should leave the price half a unit
        // above the opening. The next check makes sure of that, since the click proves something
        // only if the price is hidden by the frame and not off the screen.
        game.Drag(TestGame.PixelAt(new(0, -3)), TestGame.PixelAt(new(0, opening.Top - price.Y - 2.5f)), 1).Seconds(0.5f);
        Assert.InRange(price.Y, opening.Top + 0.3f, Camera.Main.View.Top - 0.3f);
        // 5,000 meat would pay for this level, so only the hiding of the row can keep the press
        // from buying.
        game.ClickOn(price).Seconds(0.5f);

        Assert.Equal("", Of(game.Hero));
        Assert.Equal(title, banner.Position);
        var still = container.Window!.Value.Transformed(container.WorldMatrix);
        Assert.Equal(opening.Top, still.Top, 0.001f);
        Assert.Equal(opening.Bottom, still.Bottom, 0.001f);
    }

    [Theory]
    [InlineData("Abilities", 1, "All points are worth double for the duration.")]
    [InlineData("Items", 0, "Get three powers in one pack:\nx6 Indestructibilities\nx6 Super Attack\nx2 Extra Lives")]
    [InlineData("Powerups", 0,
        "Double Jump + Tough Skin + Slow Motion + 1000 pieces of meat.\nSpecial offer. You can get three extra powers forever.")]
    public void The_popup_reads_as_finished_sentences_in_a_hollow_just_under_its_heading(string list, int row, string description)
    {
        using var game = TestGame.Start("CaveScene");
        var rows = game.OpenCaveList(list);
        game.ScrollTo(rows[row]).ClickOn(rows[row].Child("showInfo")).Seconds(0.5f);
        Assert.Equal(description, game.TextOf("DescriptionText"));

        var popup = Scene.Get("InfoDialogCave");
        var hollow = popup.Child("Hollow").Get<SpriteRenderer>().Bounds;
        // The heading is made up of the icon, the title and, for packs, any number of children
        // named Pack.
        Node[] heads = [popup.Child("Icon"), popup.Child("Texts/TitleText"), .. popup.Children.Where(child => child.Name == "Pack")];
        // The lowest edge of whatever is drawn in the heading. The hollow must begin no more than
        // half a unit below it, and not above it.
        var heading = popup.AllBelow<Renderer>().Where(part => part.IsRunning && heads.Any(part.Node.IsWithin)).Min(part => part.Bounds.Bottom);
        Assert.True(hollow.Contains(popup.Child("Texts/DescriptionText").Get<TextRenderer>().Bounds), "The words overflow their hollow.");
        Assert.InRange(heading - hollow.Top, 0, 0.5f);
        var (icon, slab) = (popup.Child("Icon").Get<SpriteRenderer>().Bounds, popup.Get<SpriteRenderer>().Bounds);
        Assert.True(slab.Left <= icon.Left && icon.Right < slab.Center.X,
            $"The icon stands from {icon.Left:0.00} to {icon.Right:0.00}, not at the left of the heading.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_popup_blocks_the_list_and_back_closes_one_thing_at_a_time(bool touch)
    {
        // The money is exactly the Power Pack's price, so a press that got through the popup would
        // show as a purchase.
        using var game = TestGame.Start("CaveScene", WithMeat(6000), touch);
        game.OpenCaveList("Powerups");
        var pack = game.OpenCaveList("Items")[0];
        // Opening Items must have closed Powerups, which was opened first only for this check.
        Assert.False(Gui.buttonPowerups);

        game.ClickOn(pack.Child("showInfo")).Seconds(0.5f).ClickOn(pack.Child("buyMeat"));
        Assert.Equal("Power Pack", game.TextOf("TitleText"));
        Assert.False(game.CanClick("abilities_btn"));
        // The popup is opened for the same pack a second time, to show that the Pack child of the
        // first opening is replaced and not added to.
        game.Click("ExitButton").ClickOn(pack.Child("showInfo")).Frames(1);
        Assert.Single(Scene.Get("InfoDialogCave").Children, child => child.Name == "Pack");
        Assert.Equal("", Of(game.Hero));

        // Back closes the popup and leaves the list, then closes the list, and only the third
        // press leaves for the menu.
        game.Press(Key.Escape);
        Assert.True(!game.Shows("InfoDialogCave") && Gui.buttonItems);
        game.Press(Key.Escape);
        Assert.False(Gui.IsAnyPanelOpen);
        game.Press(Key.Escape).UntilScene("MainMenuScene");
    }

    /// <summary>
    /// A form comes with every nine levels completed without a gap: 8 give the first and 9 the
    /// second. With 45 completed but level 9 reopened the run is 8 long, so the first form stays;
    /// without the gap the last form, index 4, is reached.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(45, 9, 0)]
    [InlineData(45, 0, 4)]
    public void The_form_goes_by_the_levels_completed_in_a_row(int completed, int skipped, int form)
    {
        // Levels count from 1 and the array from 0. A skipped of 0 asks for index -1, for which
        // ElementAtOrDefault gives null, and the assignment is then passed over.
        using var game = TestGame.Start("CaveScene", completedLevels: completed, prepare: _ =>
            GameManagerScript.Instance.gameLevels.gameLevelsArray.ElementAtOrDefault(skipped - 1)?.LevelStatus =
                LevelStatuses.Unlocked);
        Assert.Equal(($"HeroStateCave{form + 1}", ActveStatus.UNLOCKED), (Shown.Node.Name, Shown.stateLocked));
    }

    [Fact]
    public void The_arrows_wait_for_the_form_and_wrap_round_to_a_locked_one()
    {
        // The arrow is pressed while the first form is still on its way in, so the press must have
        // no effect.
        using var game = TestGame.Start("CaveScene").ClickWhenReady("arrowRight");
        Assert.Equal("HeroStateCave1", Shown.Node.Name);

        // Going left from the first form wraps round to the fifth, which is locked for a hero with
        // no levels completed.
        game.Until(() => !Shown.isActive).Click("arrowLeft").Until(() => !Shown.isActive).Seconds(1);

        Assert.Equal(("HeroStateCave5", ActveStatus.LOCKED), (Shown.Node.Name, Shown.stateLocked));
        Assert.InRange(Shown.Node.X, -1.5f, 1.5f);
        Assert.True(game.Shows("klodka/Lock") && !game.Shows("HeroStateCave1"));
        Assert.All(Shown.Node.AllBelow<SpriteRenderer>(), sprite => Assert.Equal(Color.Black, sprite.Color));

        // The padlock keeps swinging for as long as the locked form is shown, not for one swing only.
        var swing = new List<float>();
        // The first 120 frames only let time pass, so that a single swing would be over; the
        // angles are gathered from the 120 after them.
        for (var frame = 0; frame < 240; frame++, game.Frames(1))
            if (frame >= 120)
                swing.Add(Scene.Get("klodka/Lock").LocalRotation);
        Assert.True(swing.Max() - swing.Min() > 2, $"Three seconds on, the padlock hangs still at {swing[0]:0.0} degrees.");
    }

    /// <summary>
    /// A locked form shows the level that frees it, nine for each form before it: 18 for the third
    /// and 36 for the fifth. The first and last cases also wrap round the ends.
    /// </summary>
    [Theory]
    [InlineData(0, "arrowLeft", "HATCHLING", "Form 1 of 5", "? ? ?", "Complete level 36")]
    [InlineData(9, "arrowRight", "NIPPER", "Form 2 of 5", "? ? ?", "Complete level 18")]
    [InlineData(45, "arrowRight", "CRESTED GIANT", "Form 5 of 5", "HATCHLING", "Form 1 of 5")]
    public void The_plate_names_the_form_or_the_level_that_frees_it(
        int completed, string arrow, string name, string note, string nextName, string nextNote)
    {
        using var game = TestGame.Start("CaveScene", completedLevels: completed).Until(() => !Shown.isActive);
        Assert.Equal((name, note), (game.TextOf("NamePlate/Name"), game.TextOf("NamePlate/Note")));

        game.Click(arrow).Until(() => !Shown.isActive).Seconds(1);
        Assert.Equal((nextName, nextNote), (game.TextOf("NamePlate/Name"), game.TextOf("NamePlate/Note")));
    }

    [Fact]
    public void The_mark_on_a_tab_is_drawn_over_the_tab()
    {
        using var game = TestGame.Start("CaveScene", WithMeat(5000)).Seconds(1);
        Assert.True(game.Shows("abilities_btn/Mark"));
        var list = new DrawList();
        list.Fill();
        // Every four vertices make one quad. Each is reduced to its bounding rectangle, in drawing
        // order, so a higher index is drawn later and lies on top.
        var quads = list.Vertices[..(list.QuadCount * 4)].Chunk(4).Select(quad => new Rect(
            quad.Min(corner => corner.Position.X), quad.Min(corner => corner.Position.Y),
            quad.Max(corner => corner.Position.X), quad.Max(corner => corner.Position.Y))).ToList();
        int DrawnAt(string path)
        {
            var bounds = Scene.Get(path).Get<SpriteRenderer>().Bounds;
            // A sprite is recognised by its centre and width, to within 0.01. No match gives -1,
            // which is why the tab's index is checked as well as the order.
            return quads.FindIndex(quad => Vector2.Distance(quad.Center, bounds.Center) < 0.01f && Math.Abs(quad.Width - bounds.Width) < 0.01f);
        }

        var (tab, mark) = (DrawnAt("abilities_btn"), DrawnAt("abilities_btn/Mark"));
        Assert.True(tab >= 0 && mark > tab, $"The tab is drawn as quad {tab} and its mark as quad {mark}, under it.");
    }

    [Fact]
    public void The_tabs_say_what_they_open()
    {
        using var game = TestGame.Start("CaveScene");
        Assert.Equal(["ABILITIES", "ITEMS", "POWERUPS", "COLLECTION"],
            ((string[])["abilities_btn", "items_btn", "powerups_btn", "collection_btn"]).Select(tab => game.TextOf($"{tab}/Caption")));
    }

    [Fact]
    public void Tapped_the_hero_hops_or_tumbles_and_stays_on_the_floor()
    {
        using var game = TestGame.Start("CaveScene").Seconds(5);
        var (floor, hopped, tumbled) = (Shown.Node.Y, false, false);
        // A tap may bring a hop or a tumble, so eight taps are made and both must turn up among
        // them. Each is looked at after 0.2 seconds, in mid-move, and again two seconds later,
        // when the hero must be back on the floor.
        for (var tap = 0; tap < 8; tap++)
        {
            game.ClickWhenReady("VuskTapCollider").Seconds(0.2f);
            (hopped, tumbled) = (hopped || Shown.Node.Y > floor + 1, tumbled || Shown.Node.Get<Animator>().IsIn("Hit2"));
            game.Seconds(2);
            Assert.Equal(floor, Shown.Node.Y, 0.05f);
        }
        Assert.True(hopped && tumbled);
    }

    [Fact]
    public void A_new_form_is_presented_once_while_the_buttons_wait()
    {
        // Nine completed levels give the second form, and the flag says that it has yet to be
        // presented.
        using var game = TestGame.Start("CaveScene", hero => hero.newVuskUnlocked = true, completedLevels: 9);
        // Both presses fall within the presentation and must do nothing: no panel opens, and
        // Escape does not leave the Cave.
        game.Seconds(1).Click("abilities_btn").Press(Key.Escape);
        Assert.True(!Gui.IsAnyPanelOpen && Shown.stateLocked == ActveStatus.LOCKED);

        game.Until(() => Shown.stateLocked == ActveStatus.UNLOCKED).Frames(2);
        Assert.True(Scene.Get("klodka/Burst/Stars").Get<ParticleEffect>().Count > 0, "No stars burst from the opened padlock.");
        game.Click("abilities_btn");
        Assert.True(Gui.buttonAbilities);
        // The flag must be cleared in the saved hero too, or the next visit would present the form
        // again.
        Assert.False(game.Restart().Hero.newVuskUnlocked);
    }

    [Fact]
    public void The_wall_shows_what_was_found_and_settles_the_notice_of_a_new_piece()
    {
        using var game = TestGame.Start("CaveScene", hero => hero.catchCollectionObject(2));
        // The last unlocked piece must be the one at index 2, so nothing after the piece just
        // found may be open.
        Assert.Equal(2, CaveManager.collectionObjects.FindLastIndex(piece =>
            piece.state == CollectionObject.CollectionState.UNLOCKED));
        Assert.True(game.Shows("collection_btn/Mark"));

        // The visit to the wall is what settles the notice. The hero's node turns inactive once he
        // is away, which marks the arrival.
        game.Click("collection_btn").Until(() => !Shown.Node.Active);
        game.Click("vusk_home_btn").Until(() => !Shown.isActive);

        Assert.InRange(Shown.Node.X, -1.5f, 1.5f);
        Assert.False(game.Restart().Shows("collection_btn/Mark"));
    }

    [Fact]
    public void The_hero_is_never_seen_under_the_tabs_as_he_goes_to_the_wall_and_back()
    {
        using var game = TestGame.Start("CaveScene").Seconds(5);
        var tabs = Scene.Get("Buttons").Children.Where(button => button.Find<GUIManager>() != null)
            .SelectMany(tab => tab.AllBelow<Renderer>()).ToList();
        var (frames, seen) = (0, 0);

        // Steps one frame at a time until the condition holds and looks for overlap in each frame
        // where the hero is active and not fully transparent. Both counters run on from the first
        // journey to the second.
        void Watch(Func<bool> until)
        {
            for (; !until(); frames++, game.Frames(1))
            {
                if (Shown.Node is not { IsActiveInScene: true, Opacity: > 0 } hero)
                    continue;
                seen++;
                var underTab = hero.AllBelow<SpriteRenderer>().Exists(part => tabs.Exists(tab => tab.Bounds.Overlaps(part.Bounds)));
                Assert.False(underTab, $"In frame {frames} the hero, at x {hero.X:0.0}, is seen under a tab.");
                Assert.True(frames < 600, "The hero never got there.");
            }
        }

        game.Click("collection_btn");
        Watch(() => !Shown.Node.Active);
        game.Click("vusk_home_btn");
        Watch(() => Shown.Node.Active && !Shown.isActive);
        // Without this the test would pass if the hero were simply never visible.
        Assert.True(seen > 60);
    }
}
