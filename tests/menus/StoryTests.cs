namespace Tarvosk.Tests.Menus;

public class StoryTests
{
    [Fact]
    public void The_intro_shows_every_caption_and_leads_into_the_first_level()
    {
        using var game = new TestGame { Device = { CanVibrate = true } }
            .Enter(Constants.GAME_SCENE_MAINMENU, _ => GameManagerScript.Instance.settings.VibrationsEnabled = true);
        game.Follow("PlayButton", "Stage_1", "Level_1_1").UntilScene(Constants.GAME_SCENE_INTRO).Frames(1);
        var (shown, vibrations) = (new List<string>(), game.Device.Vibrations);
        Assert.True(game.Device.KeepScreenAwake);

        game.Until(() =>
        {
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

        game.Click("Skip").Click("Skip").BackInMenu();

        Assert.True(game.Shows("m_IntroButton"));
    }

    [Fact]
    public void A_refused_outro_does_not_turn_the_first_level_back()
    {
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
        Assert.False(game.Seconds(39.8f).ShowsText("QUORBEL") || closing.Alpha > 0);
        game.Until(() => closing.Alpha > 0, limit: 0.4f);
        Assert.True(ContrastOnBlack(closing.OutlineColor, closing.Alpha) >= 7, "The closing text's edge is lost in the black.");
        game.BackInMenu(limit: 12);
        Assert.True(game.Shows("m_OutroButton/ActiveSprite"));
    }

    /// <summary>The contrast ratio of a colour, laid at this opacity over black, against the black.</summary>
    static float ContrastOnBlack(Color colour, float opacity)
    {
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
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
