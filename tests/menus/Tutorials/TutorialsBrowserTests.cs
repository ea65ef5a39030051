namespace Tarvosk.Tests.Menus;

public class TutorialsBrowserTests
{
    static TutorialsSceneManager Browser => Scene.Get<TutorialsSceneManager>();

    static bool IsGrey(string arrow) => Scene.Get(arrow).Get<SpriteRenderer>().Color.A < 1;

    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 5)]
    public void The_arrows_page_through_the_list_and_refuse_at_its_ends(bool forFights, int count)
    {
        using var game = new TestGame().EnterTutorials(forFights).Seconds(1).Click("LeftArrow");
        List<string> shown = [];
        for (var page = 0; page < count; page++)
        {
            game.Seconds(0.6f);
            var tablet = Assert.Single(Scene.Get("TutorialsSlide1").Children[0].Children);
            shown.Add(tablet.Name);
            Assert.Equal((0, page == 0, page == count - 1), (tablet.X, IsGrey("LeftArrow"), IsGrey("RightArrow")));
            Assert.False(game.Shows("CloseButton") || game.Shows("CloseButtonTutorial"));

            // The second press comes during the slide.
            game.Click("RightArrow").Click("RightArrow");
        }

        Assert.Equal((count, count - 1), (shown.Distinct().Count(), Browser.listCounter));
        game.Click("LeftArrow").Seconds(0.6f);
        Assert.Equal(shown[^2], Browser.actualTutorial!.Name);
    }

    [Theory]
    [InlineData("RightArrow")]
    [InlineData("Back")]
    public void Leaving_slowed_time_restores_it(string button)
    {
        using var game = new TestGame().EnterTutorials().Seconds(1);
        game.Until(() => game.Shows("ButtonTimeSlow"), () => game.Click("RightArrow").Seconds(0.3f));
        game.UntilTutorialStops().Press(Key.Slash);
        Assert.Equal(0.5f, Time.Scale);

        game.Click(button).Seconds(1);

        Assert.Equal(1, Time.Scale);
    }
}
