namespace Tarvosk.Tests.Runner;

public class DuelHandOverTests
{
    /// <summary>The camera closes in on the meeting; a hero whose bar is full is on his way to the end and runs past the rival.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_duel_closes_the_camera_in_unless_the_bar_is_already_full(bool fullBar)
    {
        using var game = new TestGame().EnterCourse("120; fight 30 2").Seconds(1);
        if (fullBar)
            game.Hero.AddRageBarValue(100);
        game.Until(() => game.Shows("VSDialog") || game.Shows("WinDialog"), limit: 40);
        Assert.True(game.Shows("VSDialog") != fullBar, fullBar ? "A hero with a full bar is taken into the duel." : "The duel never comes.");
        if (!fullBar)
        {
            game.Seconds(0.2f);
            Assert.Equal(3.5f, Camera.Main.Size, 0.001f);
        }
    }

    /// <summary>
    /// While the run stands still, the sign slams down and has landed, "VS" on it, when half a second later each claw tears
    /// across it from nothing, the second a moment after the first.
    /// </summary>
    [Fact]
    public void The_sign_lands_and_the_claws_tear_across_it_while_the_run_stands_still()
    {
        using var game = new TestGame().EnterCourse("120; fight 30 2");
        game.Until(() => game.Shows("VSDialog/Claws"), limit: 40);
        var sign = Scene.Get("VSDialog/Sign");
        Assert.True(Time.Scale == 0 && Math.Abs(sign.LocalScale.X - 1) < 0.01f,
            $"At a time scale of {Time.Scale} the sign stands at {sign.LocalScale.X:0.00} of its size.");
        Assert.Contains(sign.AllBelow<TextRenderer>(), letters => letters.Text == "VS");
        var claws = Scene.Get("VSDialog/Claws").Children.Select(slash => slash.Child("claws")).ToList();
        var first = claws.ConvertAll(claw => claw.LocalScale.Y);
        game.Seconds(0.3f);
        Assert.True(first.TrueForAll(length => length < 0.9f) && claws.TrueForAll(claw => claw.LocalScale.Y == 1),
            $"The claws come in at {string.Join(", ", first)} of their length and end at " +
            $"{string.Join(", ", claws.Select(claw => claw.LocalScale.Y))}.");
    }
}
