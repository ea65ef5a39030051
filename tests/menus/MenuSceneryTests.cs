namespace Tarvosk.Tests.Menus;

public class MenuSceneryTests
{
    static Animator Creature => Scene.Get("VuskContainer").Get<Animator>();
    static bool IsErupting => Scene.Get("VolcanoMenu").Get<Animator>().IsIn("Eruption");
    static bool IsShaking => Scene.Get("Shaken").LocalPosition != Vector3.Zero;

    [Fact]
    public void The_exit_dialog_stills_the_volcano_which_then_starts_over()
    {
        using var game = Menu.Open().Until(() => IsErupting, limit: 4.1f).Seconds(0.6f);
        Assert.True(IsShaking);

        game.Press(Key.Escape).Frames(2);
        Assert.False(IsShaking);

        game.Seconds(10).Press(Key.Escape).Seconds(3.8f);
        Assert.False(IsErupting);
        game.Until(() => IsErupting, limit: 0.4f);
    }

    [Fact]
    public void Nothing_shakes_for_a_player_who_switched_that_off()
    {
        using var game = Menu.Open(prepare: _ => GameManagerScript.Instance.settings.CameraShakeEnabled = false).Seconds(5);

        Assert.True(IsErupting && !IsShaking);
    }

    [Fact]
    public void The_creature_bites_when_clicked_but_not_in_mid_roar()
    {
        using var game = Menu.Open().Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3).Click("VuskContainer");
        Assert.True(Creature.IsIn("Roar"));

        game.Seconds(2).Click("VuskContainer").Until(() => Menu.IsHeard(SoundNames.JawSnap), limit: 1);
    }

    [Fact]
    public void The_creature_keeps_quiet_while_away_and_roars_again_on_its_return()
    {
        using var game = Menu.Open().Follow("PlayButton", "Stage_1", "ButtonBack");
        game.Until(() => Time.Now > 2.6f);
        Assert.False(Menu.IsHeard(SoundNames.VuskRoar) || game.CanClick("VuskContainer"));

        game.Follow("ButtonBack").Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3);
        Assert.True(game.CanClick("VuskContainer"));
    }

    [Fact]
    public void The_About_text_scrolls_follows_a_drag_and_never_gets_lost()
    {
        using var game = Menu.Open().Follow("AboutButton").Frames(2);
        var (first, second) = (Scene.Get("AboutText"), Scene.Get("AboutText2"));
        var (start, spacing) = (first.Y, first.Y - second.Y);
        game.Seconds(1);
        Assert.InRange(first.Y - start, 0.7f, 0.9f);

        var grip = game.PointOn("AboutObject")!.Value;
        for (var drag = 0; drag < 30; drag++)
        {
            game.Drag(grip + new Vector2(0, 150), grip - new Vector2(0, 150), 0.1f);
            Assert.Equal(spacing, Math.Abs(first.Y - second.Y), 0.01f);
            Assert.InRange(Math.Max(first.Y, second.Y), -1, spacing);
        }
    }
}
