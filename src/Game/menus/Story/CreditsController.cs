/*
 * Moves the text up a little each frame from outMargin until it has covered aboutSize and Overrun,
 * then stops and reports to OutroGameController.
 */
namespace VuskRunner;

/// <summary>Rolls the credits up the screen once.</summary>
public sealed class CreditsController : Component
{
    const float Overrun = 10;

    ScreenRelativePosition aboutPosition = null!;
    float aboutSize;

    /// <summary>The height at which the text begins.</summary>
    public float outMargin { get; init; } = -5;

    /// <summary>Units a second.</summary>
    public float scrollSpeed { get; init; } = 5;

    public bool scrolling { get; private set; } = true;

    protected override void OnCreate()
    {
        aboutPosition = Node.Child("AboutText").Get<ScreenRelativePosition>();
        aboutPosition.enabledWhilePlaying = true;
        aboutSize = aboutPosition.Node.Get<Renderer>().Bounds.Height + 2 * Camera.Main.Size;
    }

    protected override void OnEnable() => aboutPosition.horizontalMargin = outMargin;

    protected override void OnUpdate()
    {
        if (!scrolling)
            return;
        aboutPosition.horizontalMargin += scrollSpeed * Time.Delta;
        // With the default margin and speed and an aboutSize of 40, the limit is -5 + 40 + 10 =
        // 45, passed after about 10 seconds. Once false, the early return keeps EndCredits from
        // being called again.
        scrolling = aboutPosition.horizontalMargin <= outMargin + aboutSize + Overrun;
        if (!scrolling)
            Scene.Get<OutroGameController>().EndCredits();
    }
}
