/*
 * Turns the lesson table into catalogue entries, each of which builds a tablet on demand. Build
 * makes the obstacle first, then a TutorialManagerScript set up from it and the controls, then the
 * buttons, and last the tablet around them. That one manager is shared by the buttons, the
 * pointing hand and the close button, and Stage reads its flags to place the hero and add a duel.
 * A lesson whose controls yield no buttons uses its obstacle as the button.
 */
using static Tarvosk.Content.Kit;
using static VuskRunner.Settings;

namespace Tarvosk.Content;

/// <summary>Builds each <see cref="Lesson"/> as a stone tablet with a window onto its stage.</summary>
static class RunnerTutorials
{
    /// <summary>Where a hero who does not run stands.</summary>
    public const float StandingX = -3.5f;

    /// <summary>On the tablet.</summary>
    public static readonly Vector2 StageOrigin = new(0, 1.22f);

    /// <summary>
    /// Top is the slab's upper edge, so its centre lies at 4.05 - 4.15 = -0.1. FrameWidth is added
    /// once to the window's whole width and height, which leaves 0.2 on each side.
    /// </summary>
    const float Width = 13.8f, Height = 8.3f, Top = 4.05f, FrameWidth = 0.4f;

    public static void Register(Catalogue catalogue)
    {
        // The loop variable is new in each round, so each stored function keeps its own lesson.
        foreach (var lesson in Lessons.All)
            catalogue.Add(lesson.Path, () => Build(lesson));
    }

    static Node Build(Lesson lesson)
    {
        // Called just once: the same node gives its name to the flags below, perhaps its animator
        // to the manager, and then goes on the stage.
        var enemy = lesson.Enemy();
        // Two flags hang on the obstacle's node name, so renaming "Enemy6" or "BoneTunnel" where
        // they are made would silently turn them off.
        var tutorial = new TutorialManagerScript
        {
            stopSceneAtX = lesson.StopAt,
            restartSceneAtX = Diorama.Wings,
            vuskSpeed = Diorama.Pace,
            vsTutorial = enemy.Name == "Enemy6",
            boneTutorial = enemy.Name == "BoneTunnel",
            downVuskTutorial = lesson.Controls.Contains(ControlsNames.Down),
            immortalityTutorial = lesson.Controls.Contains(ControlsNames.Indestructibility),
        };
        // A control without a button gives null, which OfType drops; the rest keep the lesson's
        // order.
        Node[] buttons = [.. lesson.Controls.Select(control => LessonButtons.For(control, tutorial)).OfType<Node>()];
        foreach (var later in buttons.Skip(1))
            later.Inactive();
        // With no buttons the obstacle must bring an Animator of its own.
        tutorial.buttonAnimator = (buttons.FirstOrDefault() ?? enemy).Get<Animator>();

        var isPowerUp = buttons.Length == 0;
        // The text is centred at half its width less 5.9, so its left edge stays at -5.9 for
        // either width: the centre is -2.1 for 7.6 and -1.5 for 8.8.
        var textWidth = isPowerUp && !Input.HasTouch ? 7.6f : 8.8f;
        // The stage is scaled by the same factor, so the frame fits its window only while both use
        // it.
        var window = Diorama.View.Size * Diorama.Scale;
        // The flag is read at build time, so it has to be set before the tablet is asked for; when
        // it is off, a null stands among the children in place of the shade.
        return new Node("Tutorial", tutorial,
            // Before a run nothing else is on the screen; in the browser the arrows must stay within reach.
            TutorialManagerScript.automaticCloseTutorial ? Shade(0.55f).Ordered(Diorama.Back - 1) : null,
            Slab(Width, Height).At(0, Top - Height / 2).Ordered(Diorama.Back - 1),
            Stage(lesson, enemy, tutorial, isPowerUp),
            new Node("TextInfo", new Node("Canvas",
                Stretched("Frame", "ui/tutorial/frame", window.X + FrameWidth, window.Y + FrameWidth)
                    .At(0, StageOrigin.Y + Diorama.View.Center.Y * Diorama.Scale),
                Banner(lesson.Title, Math.Max(8, 3.6f + lesson.Title.Length * 0.44f)).At(0, Top),
                Carved("Text", lesson.Text, 0.48f, wrap: textWidth).At(textWidth / 2 - 5.9f, LessonButtons.Place.Y),
                RoundButton("CloseButton", Icons.Close, Paint.Red, 1.2f, tutorial.exitButton).At(Width / 2 - 0.15f, Top - 0.1f)))
                .Ordered(Diorama.Front),
            new Node("Buttons", buttons).With(LessonButtons.Hand(tutorial).Ordered(Diorama.Front + 3)).Ordered(Diorama.Front + 1))
            .Sorted(SortingLayer.UI);
    }

    static Node Stage(Lesson lesson, Node enemy, TutorialManagerScript tutorial, bool isEnemyAButton)
    {
        // A runner starts at the left wing and restarts after the right one; only the hero of the
        // shield lesson stands still from the start.
        var hero = Diorama.Hero(lesson.Level.Form, tutorial.immortalityTutorial ? StandingX : -Diorama.Wings);
        // An obstacle that serves as a button gets no window, so the edge of the view does not cut
        // it off.
        var stage = new Node("SceneObjects", Diorama.Set(lesson).Windowed(Diorama.View),
            new Node("Enemy", enemy) { Window = isEnemyAButton ? null : Diorama.View },
            new Node("TutorialVusk", hero).Windowed(Diorama.View)).At(StageOrigin.X, StageOrigin.Y).Scaled(Diorama.Scale);
        return tutorial.vsTutorial ? stage.WithDuel() : stage;
    }
}
