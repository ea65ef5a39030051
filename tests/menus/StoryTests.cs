/*
 * Plays the intro and the outro to their end or to a skip, and checks what they show and where
 * they lead. The intro's destination depends on how it was reached: from the first level it goes
 * on to the run scene, from the media page it returns there. StoryTests drives the scenes by
 * clicks and by the clock. OutroJourneyTests lets the outro run untouched, gathers what it sees in
 * one long Until, and judges most of it afterwards.
 */
namespace Tarvosk.Tests.Menus;

public class StoryTests
{
    [Fact]
    public void The_intro_shows_every_caption_and_leads_into_the_first_level()
    {
        using var game = new TestGame { Device = { CanVibrate = true } }
            .Enter(Constants.GAME_SCENE_MAINMENU, _ => GameManagerScript.Instance.settings.VibrationsEnabled = true);
        game.Follow("PlayButton", "Stage_1", "Level_1_1").UntilScene(Constants.GAME_SCENE_INTRO).Frames(1);
        // The vibration count is read once the intro is running, so that earlier ones in the menu
        // are left out.
        var (shown, vibrations) = (new List<string>(), game.Device.Vibrations);
        Assert.True(game.Device.KeepScreenAwake);

        game.Until(() =>
        {
            // Except drops the names already listed, so shown holds each caption once, in the
            // order of first appearance.
            shown.AddRange(Scene.FindAll<RoarController>().Where(roar => roar.Node.GetBelow<SpriteRenderer>().IsVisible)
                .Select(roar => roar.Node.Name).Except(shown));
            return Scene.Name != Constants.GAME_SCENE_INTRO;
        });

        Assert.Equal(["Roar_1", "Roar_2", "Grrr_1", "Grrr_2", "Wrrr_2", "Wrrr_1", "Roar_3"], shown);
        Assert.Equal(2 + 2 * 3, game.Device.Vibrations - vibrations);
        Assert.Equal((Constants.GAME_SCENE_RUN, 1), (game.Destination(), GameManagerScript.CurrentLevelNumber));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21.85f)]
    public void The_intro_can_be_skipped_at_any_moment_even_twice(float seconds)
    {
        using var game = Menu.Open().Follow("MediaButton", "m_IntroButton")
            .UntilScene(Constants.GAME_SCENE_INTRO).Seconds(seconds);

        // The second click falls after the first has asked to leave, and must not change where the
        // intro leads.
        game.Click("Skip").Click("Skip").BackInMenu();

        Assert.True(game.Shows("m_IntroButton"));
    }

    [Fact]
    public void A_refused_outro_does_not_turn_the_first_level_back()
    {
        // With 44 levels won the outro is refused with the sound of a disabled button. The refusal
        // must leave no trace: the intro reached through a level afterwards has to lead to the
        // run, not back to the menu.
        using var game = Menu.Open(levelsWon: 44).Follow("MediaButton", "m_OutroButton");
        Assert.True(Menu.IsHeard(SoundNames.BtnClickDisable));

        game.Seconds(2).Follow("ButtonBack", "PlayButton", "Stage_1", "Level_1_1")
            .UntilScene(Constants.GAME_SCENE_INTRO).Seconds(1);

        Assert.Equal(Constants.GAME_SCENE_RUN, game.Click("Skip").Destination());
    }

    [Fact]
    public void The_outro_rolls_its_credits_shows_its_closing_text_and_ends_with_its_music()
    {
        using var game = Menu.Open(Constants.LevelCount).Follow("MediaButton", "m_OutroButton")
            .UntilScene(Constants.GAME_SCENE_OUTRO);
        var closing = Scene.Get("ToBeContinuedText").Get<TextRenderer>();

        Assert.False(game.Seconds(10).ShowsText("QUORBEL"));
        Assert.True(game.Seconds(30).ShowsText("QUORBEL"));
        // At 79.8 s the credits are gone and the closing text is still unseen; it must appear by
        // 80.2 s.
        Assert.False(game.Seconds(39.8f).ShowsText("QUORBEL") || closing.Alpha > 0);
        game.Until(() => closing.Alpha > 0, limit: 0.4f);
        // This is tested as soon as the text shows at all, so its edge must be bright enough from
        // that moment.
        Assert.True(ContrastOnBlack(closing.OutlineColor, closing.Alpha) >= 7, "The closing text's edge is lost in the black.");
        game.BackInMenu(limit: 12);
        Assert.True(game.Shows("m_OutroButton/ActiveSprite"));
    }

    /// <summary>The contrast ratio of a colour, laid at this opacity over black, against the black.</summary>
    static float ContrastOnBlack(Color colour, float opacity)
    {
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        // The channels are dimmed by the opacity before Linear undoes their sRGB encoding. White
        // at full opacity gives a ratio of 21, at half opacity only about 5.3.
        var luminance = 0.2126f * Linear(colour.R * opacity) + 0.7152f * Linear(colour.G * opacity) + 0.0722f * Linear(colour.B * opacity);
        return (luminance + 0.05f) / 0.05f;
    }

    [Fact]
    public void The_outro_can_be_skipped()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_OUTRO).Seconds(1);

        Assert.Equal(Constants.GAME_SCENE_MAINMENU, game.Click("BtnSkip").Click("BtnSkip").Destination());
    }
}

/// <summary>The journey home, watched frame by frame as the player sees it.</summary>
public class OutroJourneyTests
{
    [Fact]
    public void The_ice_lurches_and_is_left_behind_the_lands_frost_over_the_snow_keeps_falling_and_the_egg_hatches()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_OUTRO);
        var (shots, whiteout) = (Scene.Get("Shots"), Scene.Get("Whiteout"));
        var (journey, nest) = (shots.Child("Journey"), shots.Child("Clearing"));
        var (glacier, vusk, snow) = (journey.Child("glacier"), journey.Child("Vusk"), Scene.Get("Snow").Get<ParticleEffect>());
        var (body, shards) = (vusk.Get<Animator>(), journey.Descendant("Shards").Get<ParticleEffect>());
        // Gives the first active land that has a Ground, or null while none is on view, which the
        // callers must allow for.
        Node? Land() => journey.Children.FirstOrDefault(land => land.IsActiveInScene && land.FindChild("Ground") != null);
        // Gives 1 when Vusk is turned towards the glacier and -1 when turned away: a scale of -1
        // with the glacier on the left multiplies to 1.
        float Facing() => MathF.Sign(vusk.WorldScale.X) * MathF.Sign(glacier.X - vusk.X);

        var (chips, facingAsHeRoars, facingOnHisWay, walked, iceMoved) = (false, 0f, 0f, 0f, 0f);
        List<Color> frostAtTheSqualls = [];
        var (wasWhite, before) = (false, (Ground: 0f, Ice: 0f, Land: (Node?)null));
        (bool Egg, bool Shell, bool Young)? atTheNest = null, hatched = null;
        (bool, bool, bool) Nest() => (nest.Descendant("Egg").Active, nest.Descendant("BurstShell").Active, nest.Descendant("Young").Active);
        game.Until(() => hatched != null, () =>
        {
            game.Frames(1);
            chips |= shards.Count > 0;
            if (body.IsIn("Roar"))
                facingAsHeRoars = Facing();
            var (land, ground) = (Land(), Land()?.Child("Ground").X ?? 0);
            // Adds up only steps on one land before the first squall. A change of land, or a jump
            // of the ground by 0.5 or more, is no walking and would spoil the sums. The values in
            // before must still be those of the last frame here, so they are renewed afterwards.
            if (body.IsIn("Walk") && frostAtTheSqualls.Count == 0 && land != null && land == before.Land && MathF.Abs(ground - before.Ground) < 0.5f)
                (walked, iceMoved, facingOnHisWay) = (walked + ground - before.Ground, iceMoved + glacier.X - before.Ice, Facing());
            before = (ground, glacier.X, land);
            // Takes one tint for each squall, in the frame where the view turns fully white.
            if (whiteout.Opacity > 0.99f && !wasWhite && land != null)
                frostAtTheSqualls.Add(land.Tint);
            wasWhite = whiteout.Opacity > 0.99f;
            // The ??= keeps the nest as it was first seen; later frames cannot overwrite it.
            if (nest.IsActiveInScene)
                atTheNest ??= Nest();
            if (nest.IsActiveInScene && nest.Descendant("Young").Active)
                hatched = Nest();
        }, limit: 90);

        Assert.True(chips, "The glacier lurched without throwing a single chip of ice");
        Assert.True((facingAsHeRoars, facingOnHisWay) == (1, -1),
            $"Vusk faced the ice {(facingAsHeRoars > 0 ? "" : "not ")}as he roared at it, and {(facingOnHisWay < 0 ? "away" : "it")} on his way");
        // The ground must pass by more than 5 units to the left, and the ice by the same to within
        // 5 percent: for -8, within 0.4.
        Assert.True(walked < -5 && MathF.Abs(iceMoved - walked) < 0.05f * -walked,
            $"The ice slid {iceMoved:0.00} while the ground under it passed by {walked:0.00}");
        Assert.True(frostAtTheSqualls.Count == 5 && frostAtTheSqualls[0] == Color.White
            && frostAtTheSqualls.Skip(1).All(tint => tint.B > tint.R + 0.1f),
            $"The lands at the squalls were tinted {string.Join(", ", frostAtTheSqualls)}: the first warm, the others frosted");
        Assert.True(atTheNest == (true, false, false), $"The nest showed its egg, shell and young as {atTheNest}, not the whole egg alone");
        Assert.True(hatched == (false, true, true), $"Once hatched, the nest showed its egg, shell and young as {hatched}");

        // The view closes in on the nest alone: the closing text keeps the middle of the view and its own size.
        game.Until(() => Time.Now > 79);
        var card = Scene.Get("ToBeContinuedText");
        Assert.True(nest.WorldScale.X > 1.1f, $"The nest was drawn at {nest.WorldScale.X:0.00} of its size as the night fell");
        // Equal world and local scales show that no parent enlarges the text along with the nest.
        Assert.True(new Vector2(card.X, card.Y).Length() < 0.01f && card.WorldScale == card.LocalScale,
            $"The closing text sat at ({card.X:0.00}, {card.Y:0.00}), scaled {card.WorldScale.X / card.LocalScale.X:0.00}");
        Assert.True(snow.Count > 0, "The snow stopped falling before the end");
    }
}
