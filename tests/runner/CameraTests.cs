/*
 * Checks the height the camera takes for a given target, and that it keeps the hero, and in an
 * escape his pursuer, in view. The first is a plain calculation; the others play a course and
 * compare the camera with the hero as they go.
 */
namespace Tarvosk.Tests.Runner;

public class CameraTests
{
    /// <summary>
    /// Minus 10 and 5 share the height 0.75, with a lower one midway between; 5.01 lies just past
    /// that range and already gives 0.963.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, -1.25f)]
    [InlineData(5, 0.75f)]
    [InlineData(-10, 0.75f)]
    [InlineData(10, 7.28f)]
    [InlineData(5.01f, 0.963f)]
    [InlineData(-12, -15.52f)]
    public void The_camera_rises_with_its_target(float target, float height) =>
        Assert.Equal(height, Camera2DFollow.HeightFor(target), 0.01f);

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_hero_stays_wholly_in_view_however_slowly_he_goes(int form)
    {
        using var game = new TestGame().EnterCourse("200; swamp 10 6; poison 42", $"form {form}");
        Watch(() => game.DistanceTo("SwampLeft") < 0);
        game.Hold(Key.C).Hold(Key.LeftArrow);
        Watch(() => game.DistanceTo("PoisonedBushes") < 15);
        game.Release(Key.C).Release(Key.LeftArrow);
        Watch(() => game.Shows("ResurrectionDialog"));

        // The assertion sits inside the condition, so it is made each time Until asks, not just at
        // the end of the stretch.
        void Watch(Func<bool> until) => game.Until(() =>
        {
            var tailTip = game.Vusk.anim.Node.AllBelow<SpriteRenderer>().Min(limb => limb.Bounds.Left);
            Assert.True(tailTip > Camera.Main.View.Left, $"At {game.X} he is {Camera.Main.View.Left - tailTip} off the screen.");
            return until();
        });
    }

    [Theory]
    [InlineData("60; poison 14", false)]
    [InlineData("30", true)]
    public void An_escape_repeated_after_a_death_opens_with_its_pursuer_in_view_again(string course, bool caught)
    {
        using var game = new TestGame().EnterCourse(course, "kind escape 4").Seconds(1.2f);
        // Measured at 1.2 s, the same moment as after the repeat, so the two leads can be
        // compared.
        var lead = Camera.Main.Node.X - game.X;

        // Caught from behind, he leaves the camera looking back at the pursuer.
        if (caught)
            game.Hold(Key.LeftArrow).UntilShown("ResurrectionDialog").Release(Key.LeftArrow);
        game.ClickWhenReady("BtnResDialogContinue").ClickWhenReady("GameOverDialog/RepeatLevel").Seconds(1.2f);
        Assert.Equal(lead, Camera.Main.Node.X - game.X, 0.5f);
    }
}
