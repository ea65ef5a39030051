namespace VuskRunner;

/// <summary>Moves a column of two widgets to the right until it clears the labels beside it.</summary>
public sealed class CheckTextSizes : Component
{
    public required Node textUp1, textUp2, textDown1, textDown2, widgetUp, widgetDown;
    public float Margin = 0.2f;

    protected override void OnStart()
    {
        var minMargin = Math.Min(Gap(textUp1, textUp2, widgetUp), Gap(textDown1, textDown2, widgetDown));
        if (Margin > minMargin)
            Node.X += Margin - minMargin;
    }

    static float Gap(Node text1, Node text2, Node widget) =>
        widget.Get<Renderer>().Bounds.Left - Math.Max(text1.Get<Renderer>().Bounds.Right, text2.Get<Renderer>().Bounds.Right);
}
