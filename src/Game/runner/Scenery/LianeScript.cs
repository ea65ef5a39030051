/*
 * Hangs two lianes from one drifting node. The inherited routine calls ReturnIfGone from time to
 * time, which moves the node ahead, may mirror it, and has both hung anew.
 */
namespace VuskRunner;

/// <summary>Two lianes that hang into the picture, differently each time they pass. Each is drawn lying down.</summary>
public sealed class LianeScript : ReturningScenery
{
    const float Height = 7;

    public required Node liane1, liane2;

    Vector3 liane1Start, liane2Start;

    protected override void OnStart()
    {
        base.OnStart();
        Node.LocalPosition = new(Rng.Range(0, tileWidth), Height, 0);
        (liane1Start, liane2Start) = (liane1.LocalPosition, liane2.LocalPosition);
        Randomize();
    }

    protected override void ReturnIfGone()
    {
        if (Node.LocalX > -tileWidth && Node.LocalX <= 5 * tileWidth)
            return;
        // Lands between 2 and 4 tiles ahead, plus 1, well inside the limits checked above, so the
        // next look leaves it alone.
        Node.LocalPosition = new(1 + Rng.Range(2 * tileWidth, 4 * tileWidth), Height, 0);
        Node.LocalScale = new(EitherWay(), 1);
        Randomize();
    }

    void Randomize()
    {
        Hang(liane1, liane1Start);
        Hang(liane2, liane2Start);
    }

    static void Hang(Node liane, Vector3 start)
    {
        // Measured from the recorded start, so the shifts do not add up over many passes.
        liane.LocalPosition = start + new Vector3(Rng.Range(-1, 2), Rng.Range(-1, 5), 0);
        liane.LocalRotation = 90 * EitherWay();
    }
}
