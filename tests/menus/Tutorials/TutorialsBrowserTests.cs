/*
 * Drives the tutorials browser through its arrows and checks which lesson it shows, what each
 * lesson asks for, and what is left behind on leaving. Rounds is the central table: one test
 * compares its names with the browser's own list, and another plays each row for two rounds, by
 * key and by touch. Browser and IsGrey look the scene up anew at each call, so they show its
 * present state.
 */
namespace Tarvosk.Tests.Menus;

public class TutorialsBrowserTests
{
    static TutorialsSceneManager Browser => Scene.Get<TutorialsSceneManager>();

    /// <summary>
    /// An arrow that refuses is drawn partly transparent, so an alpha below 1 is taken as grey.
    /// </summary>
    static bool IsGrey(string arrow) => Scene.Get(arrow).Get<SpriteRenderer>().Color.A < 1;

    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 5)]
    public void The_arrows_page_through_the_list_and_refuse_at_its_ends(bool forFights, int count)
    {
        // The first click goes to the left arrow on the first page, where it must do nothing; the
        // loop then still finds page 0.
        using var game = new TestGame().EnterTutorials(forFights).Seconds(1).Click("LeftArrow");
        List<string> shown = [];
        for (var page = 0; page < count; page++)
        {
            // Lets the slide finish, so that one tablet is left and stands at 0.
            game.Seconds(0.6f);
            var tablet = Assert.Single(Scene.Get("TutorialsSlide1").Children[0].Children);
            shown.Add(tablet.Name);
            Assert.Equal((0, page == 0, page == count - 1), (tablet.X, IsGrey("LeftArrow"), IsGrey("RightArrow")));
            Assert.False(game.Shows("CloseButton") || game.Shows("CloseButtonTutorial"));

            // The second press comes during the slide.
            game.Click("RightArrow").Click("RightArrow");
        }

        // If a press during the slide counted, pages would be skipped and fewer names seen. The
        // two presses on the last page must not move the counter past count - 1 either.
        Assert.Equal((count, count - 1), (shown.Distinct().Count(), Browser.listCounter));
        game.Click("LeftArrow").Seconds(0.6f);
        Assert.Equal(shown[^2], Browser.actualTutorial!.Name);
    }

    /// <summary>
    /// One round of each lesson: the button that pulses at each stop, in order, and "|" where the hero is put back at the start.
    /// A bone tunnel is first run through, to show what its ribs do to a hero who does not crouch; a hero with a shield stands.
    /// </summary>
    public static TheoryData<string, string> Rounds => new()
    {
        { "Tutorial1Gap", "ButtonJump |" },
        { "Tutorial2Thorns", "ButtonJump |" },
        { "Tutorial3Fight", "ButtonAttack |" },
        { "Tutorial16SmallVusksaurs", "ButtonAttack |" },
        { "Tutorial4Stones", "ButtonJump |" },
        { "Tutorial5DropDown", "ButtonJump ButtonCrouch |" },
        { "Tutorial6TimeSlow", "ButtonTimeSlow |" },
        { "Tutorial7Swamp", "ButtonJump |" },
        { "Tutorial8Pterodactyl", "ButtonCrouch |" },
        { "Tutorial9Geiser", "ButtonSlow |" },
        { "Tutorial10PoisonedBushes", "ButtonJump |" },
        { "Tutorial11Lava", "ButtonJump |" },
        { "Tutorial12LavaStones", "ButtonJump |" },
        { "Tutorial13LavaGeiser", "ButtonSlow |" },
        { "Tutorial14BoneTunnel", "| ButtonCrouch |" },
        { "Tutorial15Indestructibility", "ButtonImmortalityTutorial" },
    };

    [Fact]
    public void The_rounds_cover_every_lesson_of_the_browser()
    {
        using var game = new TestGame().EnterTutorials();

        // Compares order as well as names, so a new lesson needs its row in Rounds at the place
        // that it has in the browser.
        Assert.Equal(Rounds.Select(row => (string)row[0]), Browser.tutorialsList.Select(lesson => lesson.Name.Split('/')[^1]));
    }

    /// <summary>
    /// Adds the third argument, false for keys and true for touch, so the 16 rows make 32 cases.
    /// </summary>
    public static IEnumerable<object[]> RoundsByKeyAndByTouch =>
        Rounds.SelectMany(row => new[] { false, true }.Select(touch => row.Append(touch).ToArray()));

    [Theory]
    [MemberData(nameof(RoundsByKeyAndByTouch))]
    public void A_lesson_asks_the_same_steps_in_the_same_order_round_after_round(string name, string round, bool touch)
    {
        using var game = new TestGame { Device = { HasTouch = touch } }.EnterTutorials().Seconds(0.5f);
        game.Until(() => game.Tutorial!.Node.Name.StartsWith(name), () => game.Click("RightArrow").Seconds(0.25f));
        var tutorial = game.Tutorial!;
        var hero = tutorial.hero!.Node;
        // "| ButtonCrouch |" is 3 steps, so two rounds of it are complete at 6 entries.
        var stepsInARound = round.Split(' ').Length;
        List<string> asked = [];
        var lastX = hero.LocalX;
        // Does more than answer: it also records a rewind when the hero is more than 1 unit left
        // of where the last call saw him. It has to be called steadily while the lesson plays, or
        // a rewind could be missed.
        bool HasPlayedTwoRounds()
        {
            if (hero.LocalX < lastX - 1)
                asked.Add("|");
            lastX = hero.LocalX;
            return asked.Count >= 2 * stepsInARound;
        }
        int Rewinds() => asked.Count(step => step == "|");

        game.Until(HasPlayedTwoRounds, () =>
        {
            // Without the finger the lesson is still acting, so there is nothing to answer yet and
            // time moves on by one frame.
            if (!tutorial.finger.Active)
            {
                game.Frames(1);
                return;
            }
            asked.Add(tutorial.buttonName);
            var rewinds = Rewinds();
            // HasPlayedTwoRounds has to come first, because it is what adds the "|" that Rewinds
            // then counts.
            game.AnswerTutorial(() => HasPlayedTwoRounds() || Rewinds() > rewinds);
        }, limit: 60);

        // Cuts the record into rounds: with 3 steps, entries 0 to 2 are the first and 3 to 5 the
        // second.
        for (var n = 0; n < 2; n++)
        {
            var played = string.Join(' ', asked.Skip(n * stepsInARound).Take(stepsInARound));
            Assert.True(played == round, $"Round {n + 1} of {name} asked for \"{played}\", not \"{round}\"");
        }
    }

    [Theory]
    [InlineData("RightArrow")]
    [InlineData("Back")]
    public void Leaving_slowed_time_restores_it(string button)
    {
        using var game = new TestGame().EnterTutorials().Seconds(1);
        game.Until(() => game.Shows("ButtonTimeSlow"), () => game.Click("RightArrow").Seconds(0.3f));
        // Answering the lesson brings time to half speed. The browser is left while that lasts, by
        // paging on or by going back.
        game.UntilTutorialStops().Press(Key.Slash);
        Assert.Equal(0.5f, Time.Scale);

        game.Click(button).Seconds(1);

        Assert.Equal(1, Time.Scale);
    }
}
