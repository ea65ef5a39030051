/*
 * Walks through the pause and its dialogs and checks that the fight behind them is dimmed, stopped
 * and released again. Dim and Open turn what is on screen into short strings, so that one
 * comparison covers the whole state and a failure can print it. Both look the scene up anew at
 * each read, so their answers change with every step taken. The second test leaves the fight from
 * the pause instead of resuming it.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

public class FightPauseTests
{
    /// <summary>How dark the fight is drawn behind a dialog, and whether the dim lies over the fighters or only under them.</summary>
    static string Dim
    {
        get
        {
            var dim = Scene.Get<ScreenFaderController>().spriteBottom;
            var over = dim.Node.SortingLayer == SortingLayer.UI ? "over" : "under";
            // A disabled or fully transparent sprite counts as no dim. An alpha of 0.75 on the UI
            // layer reads "0.75 over the fighters".
            return dim.Enabled && dim.Color.A > 0 ? $"{dim.Color.A:0.00} {over} the fighters" : "none";
        }
    }

    /// <summary>
    /// The controls dialog is judged by whether it runs, the other two by whether their nodes are
    /// active. With nothing open the result is an empty string, and two dialogs open at once would
    /// both be listed and fail the comparison.
    /// </summary>
    static string Open => string.Join(", ", new[] { "PauseDialog", "SettingsDialog" }.Where(dialog => Scene.Find(dialog) is { Active: true })
        .Concat(Scene.Find<ControlsSwitchDialog>() is { IsRunning: true } ? ["ControlsSwitchDialog"] : []));

    /// <summary>Each step of the way through the pause's dialogs and back, by button and by the back key.</summary>
    [Fact]
    public void The_pause_dims_the_fight_behind_its_dialogs_and_resuming_lifts_the_dim()
    {
        using var game = new FightSetup().Start().UntilRoundRuns();
        const string Dimmed = "0.75 over the fighters";
        // Each step starts from the state the one before has left, so the order cannot be changed
        // freely. The settings are entered twice because they are left once by OK and once by the
        // back key.
        var steps = new (Action Take, string Open, string Dim, float TimeScale)[]
        {
            (() => game.Press(Key.Escape), "PauseDialog", Dimmed, 0),
            (() => game.ClickWhenReady("Settings"), "SettingsDialog", Dimmed, 0),
            // The controls dialog brings its own backdrop.
            (() => game.ClickWhenReady("ChooseControls"), "ControlsSwitchDialog", "none", 0),
            (() => game.Press(Key.Escape), "SettingsDialog", Dimmed, 0),
            (() => game.ClickWhenReady("OKSettings"), "PauseDialog", Dimmed, 0),
            (() => game.ClickWhenReady("Settings"), "SettingsDialog", Dimmed, 0),
            (() => game.Press(Key.Escape), "PauseDialog", Dimmed, 0),
            (() => game.Click("ResumeGame"), "", "none", 1),
            (() => game.Click("ButtonPause"), "PauseDialog", Dimmed, 0),
            (() => game.Press(Key.Escape), "", "none", 1),
        };
        foreach (var (step, (take, open, dim, timeScale)) in steps.Index())
        {
            take();
            // Half a second lets dialogs and dim settle before they are compared, and goes by even
            // where the time scale is 0.
            game.Seconds(0.5f);
            Assert.True((Open, Dim, Time.Scale) == (open, dim, timeScale),
                $"After step {step + 1}, \"{Open}\" is open, with a dim of {Dim}, at a time scale of {Time.Scale}; " +
                $"not \"{open}\", {dim} and {timeScale}");
        }
        Assert.True(game.CanClick("ButtonPause"));
        // The fight must still be playable to a win after all the pausing, which a leftover block
        // on input or time would prevent.
        Assert.True(new FightPlayer(game).Fight());
    }

    /// <summary>The fight stands still behind the fade, and the next scene is not left silent by the pause.</summary>
    [Theory]
    [InlineData("MenuLevels", "", true)]
    [InlineData("RepeatLevel", "PauseDialog", false)]
    public void Leaving_from_the_pause_lifts_its_dim_and_stills_the_fighters(string button, string open, bool showsPauseButton)
    {
        using var game = new FightSetup().Start().UntilRoundRuns().Press(Key.Escape).Seconds(0.5f);
        // The animators are gathered before the click, so the check below is about the fighters of
        // the fight being left.
        var fighters = Scene.FindAll<VSCharacterController>().Select(fighter => fighter.anim).ToList();
        // One frame only: the fight is still on screen behind the fade, and the next scene has not
        // replaced it.
        game.ClickWhenReady(button).Frames(1);

        // Both ways out lift the dim, but repeating the level keeps the pause dialog up, while the
        // menu closes it and brings back the pause button.
        Assert.True((Open, Dim, game.Shows("ButtonPause")) == (open, "none", showsPauseButton),
            $"Leaving by {button} leaves \"{Open}\" open with a dim of {Dim}, the pause button shown: {game.Shows("ButtonPause")}");
        // All is true of an empty list, so the count makes sure that there were fighters to look
        // at.
        Assert.True(fighters.Count >= 2 && fighters.All(anim => anim.Speed == 0), "A fighter moves on behind the fade");
        Assert.True(Mixer.Voices.All(voice => !voice.IsPaused), "A sound is still held by the pause as the fight is left");
    }
}
