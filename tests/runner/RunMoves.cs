/*
 * Gives the run's tests moves written as extensions of TestGame, which return the game so that
 * they chain, and a way to start a course with a chosen control scheme. Playing sets the device
 * and the mode, and Jump later reads the mode back from the settings, so one test body can play
 * all three.
 */
using System.Runtime.CompilerServices;

namespace Tarvosk.Tests.Runner;

/// <summary>The three ways of holding the controls.</summary>
public enum Hands { Keyboard, Standard, ScreenClick }

/// <summary>Moves of play that the run's tests share.</summary>
static class RunMoves
{
    extension(TestGame game)
    {
        public float X => game.Vusk.Node.X;

        public TestGame UntilX(float x) => game.Until(() => game.X >= x, 120);

        // Picks the input by the mode in force: a key, a click at the Standard layout's place for
        // jumping, or a click on the open screen.
        public TestGame Jump() => game.Manager.settings.controlsMode switch
        {
            Settings.ControlsModes.Keyboard => game.Press(Key.UpArrow),
            Settings.ControlsModes.Standard => game.ClickAt(new(80, 80)),
            _ => game.ClickAt(new(640, 500)),
        };

        /// <summary>Jumps every thorn bush until the condition holds.</summary>
        public TestGame HurdleUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "") =>
            game.Until(done, () => _ = game.Vusk.grounded && game.DistanceTo("Thorns") is > 2 and < 4.3f ? game.Jump() : game.Frames(1),
                limit: 200, what);

        /// <summary>Puts a certain bonus into the hero's mouth.</summary>
        public TestGame Feed(BonusCollectScript.Bonuses bonus)
        {
            // The kind is set before any frame passes, so the two frames that follow let him take
            // the bonus as the one asked for.
            Pickups.Bonus.Spawn(game.Vusk.Node.Position).Get<BonusCollectScript>().currentBonus = bonus;
            return game.Frames(2);
        }
    }

    public static TestGame Playing(Hands hands, string pattern, string settings = "") =>
        new TestGame { Device = { HasTouch = hands != Hands.Keyboard } }.EnterCourse(pattern, settings, _ =>
        {
            // Only this mode is set by hand; the other two rest on whether the device has touch.
            if (hands == Hands.ScreenClick)
                GameManagerScript.Instance.settings.controlsMode = Settings.ControlsModes.ScreenClick;
        });
}
