/*
 * Builds the tutorials browser out of three parts that share one TutorialsSceneManager: the camera
 * that carries it, the slider and the controls. The manager gets the runner and the duel tutorials
 * as two lists. Triggers on the slider's animator send the holder out on one side and bring it
 * back from the other. The row of pips is laid out from the manager's current list, and a golden
 * marker follows its counter frame by frame.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The tutorials browser: a tablet at a time slides through a glade, between two arrow stones.</summary>
static class TutorialsScene
{
    /// <summary>
    /// PipSpacing serves both the pips and the marker that moves over them, so the two cannot drift
    /// apart.
    /// </summary>
    const float ArrowX = 8.85f, OutOfSight = 18.5f, PipSpacing = 0.44f;

    /// <summary>In front of everything on a tablet, so that it slides away behind the arrows.</summary>
    const int ControlsOrder = Diorama.Front + 10;

    public static IEnumerable<Node> Build()
    {
        // Both lists are looked up here, so the tutorials have to be registered before this scene
        // is built.
        var browser = new TutorialsSceneManager
        {
            tutorialsGameList = [.. Lessons.All.Select(lesson => Resources.Get(lesson.Path))],
            tutorialsVSList = [.. GameVSController.tutorials.Select(name => Resources.Get(GameVSController.TutorialsPath + name))],
        };
        // Either slide can start from any state and without a fade. "Left" leaves through the
        // right side, at +18.5, so that the next tablet comes in from the left.
        var slides = new Animator(new Clip("Rest", 1), Slide("Left", OutOfSight), Slide("Right", -OutOfSight))
            .OnTrigger(Animator.Any, "Left", "slideLeft", 0).OnTrigger(Animator.Any, "Right", "slideRight", 0);
        return
        [
            SceneCamera().With(browser),
            ScreenFader(),
            new Node("Scenery", Land.All[0].Build().Tinted(Color.Hex(0x9cb0c8)), Painting.Motes(), Painting.LeafyFrame())
                .Sorted(SortingLayer.Background),
            new("TutorialsSlider", new Node("TutorialsSlide1", slides, new Node("Holder").At(0, 0.15f))),
            new Node("Controls", Arrow("LeftArrow", -1), Arrow("RightArrow", 1), Pips(browser),
                RoundButton("Back", Icons.Back, Paint.Red, 1.4f, new ButtonClickTutorialScene()).InBackCorner())
                .Sorted(SortingLayer.UI, ControlsOrder),
        ];
    }

    /// <summary>
    /// The clip finds the holder by its name, so "Holder" has to match the node in Build.
    /// </summary>
    static Clip Slide(string name, float exit)
    {
        // The holder is out at one side 0.02 s before the swap, is held there, and jumps to the
        // other side 0.03 s after it, so the change of tablets happens out of sight. The delay
        // must leave room for the way back before 0.5 s.
        const float Swap = TutorialsSceneManager.SwapDelay;
        return new Clip(name, 0.5f)
            .MoveX("Holder", (0, 0), (Swap - 0.02f, exit, Ease.In), (Swap + 0.03f, -exit, Ease.Hold), (0.5f, 0, Ease.Out));
    }

    /// <summary>
    /// One picture serves both sides: a way of -1 mirrors it and puts the stone on the left.
    /// </summary>
    static Node Arrow(string name, int way) => new Node(name + "Stone", Picture(RoundFace(Paint.Stone)).Scaled(0.9f),
        Picture(name, "ui/tutorial/arrow").With(new CircleCollider(1), new ButtonClickTutorialScene()).Scaled(way, 1)).At(way * ArrowX, 0);

    static Node Pips(TutorialsSceneManager browser)
    {
        // The row is centred by its first pip: with five pips it starts at -4 * 0.44 / 2 = -0.88
        // and ends at 0.88. The marker is a child of the same row, so its local 0 is the first
        // pip.
        var count = browser.tutorialsList.Length;
        // Stryker disable once String: names for our own reading, which nothing looks up
        return new Node("Pips", Enumerable.Range(0, count).Select(i => Picture("Pip", RoundFace(Paint.Stone)).At(i * PipSpacing, 0).Scaled(0.14f)))
            .With(Picture("Here", RoundFace(Paint.Gold)).Scaled(0.22f).With(new Bookmark(browser))).At((1 - count) * PipSpacing / 2, -5.2f);
    }

    /// <summary>Moves to the pip of the tutorial on show.</summary>
    sealed class Bookmark(TutorialsSceneManager browser) : Component
    {
        const float Speed = 3;

        /// <summary>
        /// Real time keeps the marker moving whatever the game's time scale; a step of one pip
        /// takes about 0.15 s, and MoveTowards stops at the target without passing it.
        /// </summary>
        protected override void OnUpdate() =>
            Node.LocalX = Maths.MoveTowards(Node.LocalX, browser.listCounter * PipSpacing, Speed * Time.RealDelta);
    }
}
