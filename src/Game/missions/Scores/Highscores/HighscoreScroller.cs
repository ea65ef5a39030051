namespace VuskRunner;

/// <summary>Lets the highscores be dragged or wheeled within the collider of its object.</summary>
public sealed class HighscoreScroller(HighscoreTableGenerator table) : Component
{
    const float Quickness = 16;

    float target;
    float? grabbedAt;

    /// <summary>How far the table can rise: until its last line is as far below the middle as its first began above it.</summary>
    public float Travel => table.lastRow is { } last ? Math.Max(0, -table.zeroPosition - last.LocalY) : 0;

    public void ScrollTo(float rise) => target = rise;

    protected override void OnUpdate()
    {
        var pointer = Node.ToLocal(Finger.realPosition).Y;
        if (!Input.MouseHeld)
            grabbedAt = null;
        else if (Input.MousePressed && Finger.IsOver(Node))
            grabbedAt = pointer - table.Node.LocalY;

        if (grabbedAt is { } grip)
            target = pointer - grip;
        else if (Input.Wheel != 0 && Finger.IsOver(Node))
            target -= Input.Wheel * table.distance;

        target = Math.Clamp(target, 0, Travel);
        table.Node.LocalY = Maths.Lerp(table.Node.LocalY, target, Maths.Clamp01(Quickness * Time.Delta));
    }
}
