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

    /// <summary>
    /// Each panel, under its own title, acts its game out as the player will have to play it: the finger circles the wheel
    /// clockwise while the bar fills and rests once it is full, the fang runs along the track, and in the last one both
    /// fighters stand on the same ground.
    /// </summary>
    [Fact]
    public void Each_panel_acts_its_game_out_under_its_own_title()
    {
        using var game = new FightSetup { WithTutorials = true, Charges = 1 }.Start();
        List<string> titles = [];
        game.UntilShown("TutorialObject");
        game.Until(() => Scene.Get("TutorialObject").Children is not [_], () =>
        {
            var panel = Scene.Get("TutorialObject").Children[0];
            titles.Add(panel.Child("Banner/Title").Get<TextRenderer>().Text);
            var acting = panel.Name.Replace(Template.CloneSuffix, "") switch
            {
                "Tutorial3VSGameSpin" => WheelIsTurned(game, panel),
                "Tutorial3VSSlider" => FangRuns(game, panel),
                "Tutorial17VsPower" => FightersShareTheGround(game, panel),
                _ => null,
            };
            Assert.True(acting == null, $"{panel.Name}: {acting}");
            game.Seconds(1).Click("CloseButtonTutorial");
        }, limit: 60);
        Assert.Equal(["SPIN", "POWER", "TIMING", "QUICK TAP", "VS POWER"], titles);
    }

    /// <summary>A play through one round of the acting, frame by frame, before it starts over.</summary>
    static void Watch(TestGame game, Action frame)
    {
        for (var n = 0; n < 200; n++)
        {
            frame();
            game.Frames(1);
        }
    }

    static string? WheelIsTurned(TestGame game, Node panel)
    {
        var (hub, finger) = (panel.Descendant("spinPointContainer"), panel.Descendant("finger"));
        var bar = panel.Descendant("BarTexture").Get<SpriteRenderer>();
        float AngleOfFinger() => MathF.Atan2(finger.Y - hub.Y, finger.X - hub.X) * 180 / MathF.PI;
        var (filling, full, last) = (0f, 0f, AngleOfFinger());
        Watch(game, () =>
        {
            var turn = (AngleOfFinger() - last + 540) % 360 - 180;
            last = AngleOfFinger();
            if (bar.Cut.Right >= 1)
                full += Math.Abs(turn);
            else
                filling += turn;
        });
        // The frame in which the bar fills may still carry the last step of the finger.
        return filling < -360 && full < 15 ? null
            : $"the finger turns {filling:0}° about the hub while the bar fills and {full:0}° once it is full";
    }

    static string? FangRuns(TestGame game, Node panel)
    {
        var (fang, track) = (panel.Descendant("SliderArrow"), panel.Descendant("Track").Get<SpriteRenderer>());
        var (least, most) = (float.MaxValue, float.MinValue);
        Watch(game, () =>
        {
            var along = (fang.X - track.Bounds.Left) / track.Bounds.Width;
            (least, most) = (Math.Min(least, along), Math.Max(most, along));
        });
        return least < 0.25f && most > 0.75f ? null : $"the fang keeps between {least:0.00} and {most:0.00} of the track";
    }

    static string? FightersShareTheGround(TestGame game, Node panel)
    {
        // After the claws: the hero, then his rival.
        var (vusk, rival) = (panel.Child("SceneObjects/Enemy").Children[1], panel.Child("SceneObjects/Enemy").Children[2]);
        return Math.Abs(vusk.Y - rival.Y) < 0.05f ? null : $"{vusk.Name} stands at {vusk.Y:0.00} and {rival.Name} at {rival.Y:0.00}";
    }
}
