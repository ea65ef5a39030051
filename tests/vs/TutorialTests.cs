using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class TutorialTests
{
    static List<string> PanelsShown(TestGame game)
    {
        List<string> names = [];
        game.UntilShown("TutorialObject");
        game.Until(() => Scene.Get("TutorialObject").Children is not [_], () =>
        {
            names.Add(Scene.Get("TutorialObject").Children[0].Name.Replace(Template.CloneSuffix, ""));
            game.Seconds(4).Press(Key.Escape);
            Assert.True(game.Shows("finger") && !game.Shows("vsSign") && !game.Shows("PauseDialog"));
            game.Click("CloseButtonTutorial");
        }, limit: 60);
        game.UntilRoundRuns();
        return names;
    }

    [Fact]
    public void The_first_fight_shows_all_panels_in_order_once()
    {
        using var game = new FightSetup { WithTutorials = true, Charges = 1 }.Start();
        Assert.Equal(
            ["Tutorial3VSGameSpin", "Tutorial3VSPowerBar", "Tutorial3VSSlider", "Tutorial3VSTouchPoint", "Tutorial17VsPower"],
            PanelsShown(game));
        Assert.Empty(PanelsShown(game.Restart()));
    }

    [Fact]
    public void The_power_panel_waits_for_the_first_charge()
    {
        using var game = new FightSetup { WithTutorials = true }.Start();
        Assert.Equal(4, PanelsShown(game).Count);
        Hero.superAttackCount = 1;
        Manager.SaveHero();
        Assert.Equal(["Tutorial17VsPower"], PanelsShown(game.Restart()));
        Assert.Empty(PanelsShown(game.Restart()));
    }
}
