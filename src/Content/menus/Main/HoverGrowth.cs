namespace Tarvosk.Content;

/// <summary>Swells a button under the mouse, on top of the size that its press handling has just set.</summary>
sealed class HoverGrowth : Component
{
    const float Growth = 0.04f, Pace = 0.4f;

    float grown;

    protected override void OnLateUpdate()
    {
        grown = Maths.MoveTowards(grown, !Input.HasTouch && Finger.IsOver(Node) ? Growth : 0, Pace * Time.RealDelta);
        if (grown > 0 && !Input.MouseHeld)
            Node.LocalScale = Node.Get<ButtonClick>().initialScale * (1 + grown);
    }
}
