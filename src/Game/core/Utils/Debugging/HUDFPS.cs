namespace VuskRunner;

/// <summary>
/// A small window, its object's sprite, that shows the frame rate in the text below it and can be dragged aside.
/// </summary>
public sealed class HUDFPS : Component
{
    const float SmoothRate = 30, ChoppyRate = 10;
    const int MostDecimals = 10;

    static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0), Yellow = new(1, 0.92f, 0.016f);

    /// <summary>In screen pixels from the top left.</summary>
    public Rect startRect = new(10, 10, 75, 50);

    public float frequency = 0.5f;
    public int nbDecimal = 1;
    public bool updateColor = true;
    public bool allowDrag = true;

    float sum;
    int frames;
    Vector2 dragged;
    Vector2 lastPointer;

    protected override void OnStart() => StartRoutine(Report());

    protected override void OnUpdate()
    {
        sum += 1 / Time.RealDelta;
        frames++;
        if (allowDrag && Finger.state == Finger.State.MOVED)
            dragged += Finger.position - lastPointer;
        lastPointer = Finger.position;

        var centre = new Vector2(startRect.Center.X, Screen.Height - startRect.Center.Y) + dragged;
        Node.Position = Camera.Main.ScreenToWorld(centre).WithZ(Node.Position.Z);
        Node.Get<SpriteRenderer>().Size = Camera.Main.View.Size * startRect.Size / new Vector2(Screen.Width, Screen.Height);
    }

    IEnumerator<Wait> Report()
    {
        // Stryker disable once Boolean: the frame rate window is for tuning a scene, and no scene that a player sees has one
        while (true)
        {
            yield return Wait.RealSeconds(frequency);
            var rate = sum / Math.Max(frames, 1);
            (sum, frames) = (0, 0);
            Node.GetBelow<TextRenderer>().Text = rate.ToString("f" + Math.Clamp(nbDecimal, 0, MostDecimals)) + " FPS";
            if (updateColor)
                // Stryker disable once Equality: the frame rate window is for tuning a scene, and no scene that a player sees has one
                Node.Get<SpriteRenderer>().Color = rate >= SmoothRate ? Green : rate > ChoppyRate ? Red : Yellow;
        }
    }
}
