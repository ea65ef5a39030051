/*
 * Plays the Cave scene headless and watches forms of the hero run in and off, checking their dust,
 * their steps and the moment they vanish. A form's isActive is true while it runs in and false
 * once it stands, so the tests wait on it before they look or page on with the arrows.
 */
namespace Tarvosk.Tests.Economy;

/// <summary>What a form of the hero raises and sounds as it comes onto the Cave's floor and leaves it.</summary>
public sealed class CaveFormMotionTests
{
    static PlatformerController2dCave Shown => Scene.Get<CaveCameraScript>().actualHero!;

    /// <summary>
    /// The form's particles at this moment, not a total since it appeared.
    /// </summary>
    static int DustOf(PlatformerController2dCave form) => form.Node.GetBelow<ParticleEffect>().Count;

    [Fact]
    public void A_form_raises_dust_while_it_runs_in_and_none_once_it_stands()
    {
        using var game = TestGame.Start("CaveScene").Seconds(1);
        Assert.True(Shown.isActive && DustOf(Shown) > 0, "The form runs in without a puff of dust");

        game.Until(() => !Shown.isActive).Seconds(1);
        Assert.Equal(0, DustOf(Shown));
    }

    [Fact]
    public void A_form_that_runs_off_is_not_heard_over_the_one_that_comes_in()
    {
        // The second form running in from the left alone, as the Cave opens on it, and then as the first runs off beside it.
        const float Listened = 2.5f;
        // Counts only steps sounded after start is called, as the mark is taken just before it.
        int StepsIn(TestGame game, Action start)
        {
            var mark = game.Heard.All.Count;
            start();
            game.Seconds(Listened);
            return game.Heard.Since(mark).Count(voice => voice.Clip == "effects/VuskStep");
        }

        int alone;
        using (var game = TestGame.Start("CaveScene", completedLevels: 9))
            alone = StepsIn(game, () => { });

        using var paged = TestGame.Start("CaveScene").Until(() => !Shown.isActive).Seconds(1);
        var together = StepsIn(paged, () => paged.Click("arrowRight"));

        Assert.Equal("HeroStateCave2", Shown.Node.Name);
        // At least four steps are needed, or near silence would make the comparison below pass.
        Assert.True(alone > 3, $"The second form took only {alone} steps in {Listened} s");
        // One step of slack: if the form alone takes 5, then 6 together pass and 7 fail.
        Assert.True(together <= alone + 1, $"{together} steps were heard as one form came in, which alone takes {alone}");
    }

    [Fact]
    public void A_form_that_runs_off_is_out_of_sight_before_it_is_gone_either_way()
    {
        using var game = TestGame.Start("CaveScene", completedLevels: 45);
        List<string> wrong = [];
        foreach (var arrow in (string[])["arrowLeft", "arrowRight"])
            for (var page = 0; page < 5; page++)
            {
                game.Until(() => !Shown.isActive).Seconds(0.5f);
                // Kept before the click, because Shown looks up the current hero afresh each time.
                var leaving = Shown;
                game.Click(arrow);
                var inView = "";
                // Each pass overwrites inView, so what is left describes the last frame in which
                // the form was still active. Parts seen earlier, while it was running off, do not
                // count against it.
                for (; leaving.Node.Active; game.Frames(1))
                {
                    var view = Camera.Main.View;
                    inView = leaving.Node.Opacity == 0 ? "" : string.Join(", ", leaving.Node.AllBelow<SpriteRenderer>()
                        .Where(part => part.IsRunning && part.Bounds.Overlaps(view)).Select(part => part.Node.Name));
                }
                if (inView != "")
                    wrong.Add($"{leaving.Node.Name}, sent off by {arrow}, vanished with its {inView} on the screen");
            }
        Holdings.AssertNoRowWrong(wrong);
    }
}
