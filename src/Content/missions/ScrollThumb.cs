namespace Tarvosk.Content;

/// <summary>The knob beside a list, which shows how far it has risen and can be dragged. It hides while there is nothing to scroll.</summary>
sealed class ScrollThumb(Node list, Func<float> travel, Action<float> scrollTo) : Component
{
    bool isHeld;

    /// <summary>The ends of its way.</summary>
    public required float Top { get; init; }
    public required float Bottom { get; init; }

    protected override void OnUpdate()
    {
        isHeld = Input.MouseHeld && (isHeld || (Input.MousePressed && Finger.IsOver(Node)));
        if (isHeld)
            scrollTo(travel() * Maths.Clamp01((Top - Node.Parent!.ToLocal(Finger.realPosition).Y) / (Top - Bottom)));
    }

    protected override void OnLateUpdate()
    {
        var length = travel();
        Node.Get<SpriteRenderer>().Enabled = length > 0;
        if (length > 0)
            Node.LocalY = Maths.Lerp(Top, Bottom, Maths.Clamp01(list.LocalY / length));
    }
}
