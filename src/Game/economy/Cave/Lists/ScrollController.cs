/*
 * Touch and wheel input for whichever list Open was last given. OnUpdate turns the finger's state
 * into Press, Drag and Release; Release then either taps a row or starts MoveList, which ends in
 * bounce. Ends are measured against height 0: the header's top should not sink below it, nor the
 * last row's bottom rise above it. The glide and the bounce both write the list's Y, so Press,
 * Release, Roll and Open stop running routines before they take over.
 */
namespace VuskRunner;

/// <summary>
/// Drags the Cave's open list, lets a flick coast, pulls it back from beyond its ends, and hands taps to its rows.
/// </summary>
public sealed class ScrollController : Component
{
    const float DragThreshold = 0.2f;

    /// <summary>How far an end of the list can be dragged past the middle of the screen.</summary>
    const float Slack = 8;

    const float InfoReach = 0.7f;
    const float PressedScale = 0.9f;
    const float CoastStep = 0.01f;
    const float StopSpeed = 1;
    const float Friction = 0.99f;
    const float FrictionBeyondEnd = 0.9f;
    const float BounceSeconds = 0.08f;
    const float WheelStep = 1;

    /// <summary>The container of the open list: its header, then its rows.</summary>
    public Node? actualListOn;

    public required Sprite OnBuyMeatSprite;
    public required Sprite offBuyMeatSprite;

    Collider area = null!;
    GUICave guiCave = null!;
    Vector2 startPos;
    float startTime;
    float lastY;
    bool wasTouched;
    bool moved;
    bool canMove;

    // The buttons of the row that was pressed last.
    Node? buyMeat;
    Node? infoButton;
    Node? lastPickedButton;

    /// <summary>Units a second; positive after the finger went down the screen.</summary>
    public float moveSpeed { get; private set; }

    public float firstRowY => BoundsOf(table.Children[0]).Top;
    public float lastRowY => BoundsOf(table.Children[^1]).Bottom;

    Node table => actualListOn!;

    /// <summary>
    /// With the header's top at -2 the list has been pulled 2 too low; with the last row's bottom
    /// at 3 it has been pushed 3 too high.
    /// </summary>
    bool IsBeyondEnd => firstRowY < 0 || lastRowY > 0;

    public void turnOffButton()
    {
        lastPickedButton?.Scaled(1).Get<SpriteRenderer>().Sprite = offBuyMeatSprite;
        lastPickedButton = null;
    }

    public IEnumerator<Wait> MoveList(bool move)
    {
        // Speed falls by a hundredth a frame, or by a tenth once an end is passed, until it is 1
        // or less. From speed 4 the first frame moves the list 0.04 down and leaves 3.96. When
        // move is false the loop is skipped and only the bounce runs.
        while (move && Math.Abs(moveSpeed) > StopSpeed)
        {
            table.Y -= CoastStep * moveSpeed;
            moveSpeed *= IsBeyondEnd ? FrictionBeyondEnd : Friction;
            yield return Wait.Frame;
        }
        StartRoutine(bounce());
    }

    public IEnumerator<Wait> bounce()
    {
        yield return Wait.Frame;
        while (IsBeyondEnd)
        {
            var velocity = 0f;
            // The velocity starts from zero again each frame, so no momentum builds up. The pull
            // is towards Y 0, but it stops as soon as neither end is out of place, which may be
            // before 0 is reached.
            table.Y = Maths.Damp(table.Y, 0, ref velocity, BounceSeconds, Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes over a list that is opening. The last one's glide must not carry it off.</summary>
    public void Open(Node list)
    {
        StopAllRoutines();
        actualListOn = list;
    }

    protected override void OnCreate()
    {
        area = Node.Get<Collider>();
        guiCave = Scene.Get("GUICave").Get<GUICave>();
    }

    protected override void OnUpdate()
    {
        // Open may not have been called yet, and the end checks below need at least one child to
        // measure.
        if (actualListOn is not { Children.Count: > 0 })
            return;
        var point = Finger.realPosition;
        var isOnList = Physics.ColliderAt(point) == area;
        switch (Finger.state)
        {
            case Finger.State.BEGAN when isOnList:
                Press(point);
                break;
            case Finger.State.MOVED or Finger.State.STATIONARY when isOnList && wasTouched:
                Drag(point);
                break;
            // Release clears wasTouched, so an ENDED state that lasts for more frames does not
            // release again and can fall through to the wheel case.
            case Finger.State.ENDED when wasTouched:
                Release(point, isOnList);
                break;
            case Finger.State.ENDED when isOnList && Input.Wheel != 0:
                Roll(-Input.Wheel * WheelStep);
                break;
        }
    }

    static Rect BoundsOf(Node node) => node.Get<SpriteRenderer>().Bounds;

    void Press(Vector2 point)
    {
        StopAllRoutines();
        (wasTouched, moved, canMove) = (true, false, true);
        (startPos, lastY, startTime) = (point, point.Y, Time.Now);
        // A press between rows or on the header still starts a drag; it just leaves the row
        // buttons as they were.
        if (RowIndexAt(point.Y) is not { } index)
            return;
        buyMeat = table.Children[index].Child("buyMeat");
        infoButton = table.Children[index].Child("showInfo");
        if (!BoundsOf(buyMeat).Contains(point))
            return;
        buyMeat.Scaled(PressedScale).Get<SpriteRenderer>().Sprite = OnBuyMeatSprite;
        lastPickedButton = buyMeat;
    }

    void Drag(Vector2 point)
    {
        // A finger that strays 0.2 on either axis turns the press into a drag for good: moved is
        // not reset until the next press, so going back to the start is no longer a tap. The list
        // itself follows even smaller movements.
        if (Math.Abs(point.X - startPos.X) >= DragThreshold || Math.Abs(point.Y - startPos.Y) >= DragThreshold)
        {
            moved = true;
            turnOffButton();
        }
        // One frame beyond an end is enough to rule out coasting on release, even if the finger
        // brings the list back.
        canMove &= !IsBeyondEnd;
        // An end that is 8 or more past the middle holds the list where it is, and the release
        // then bounces it back.
        if (firstRowY <= -Slack || lastRowY >= Slack)
            return;
        table.Y += point.Y - lastY;
        lastY = point.Y;
    }

    void Release(Vector2 point, bool isOnList)
    {
        wasTouched = false;
        StopAllRoutines();

        // The button grows back first, so that a press on its very edge is a tap on it too.
        turnOffButton();
        var seconds = Time.Now - startTime;
        // This is the average over the whole press, not the last movement. From height 3 to 1 in
        // half a second gives (3 - 1) / 0.5 = 4. A press and release at the same instant gives 0
        // instead of dividing by zero.
        moveSpeed = seconds > 0 ? (startPos.Y - point.Y) / seconds : 0;
        if (isOnList && !moved)
            Tap(point);
        StartRoutine(MoveList(isOnList && moved && canMove));
    }

    void Tap(Vector2 point)
    {
        if (RowIndexAt(point.Y) is not { } index || buyMeat == null || infoButton == null)
            return;
        var row = table.Children[index].Get<CaveRow>();
        // The area grows by 0.7 on each side, so a button of 1 by 1 answers within 2.4 by 2.4. The
        // buy button is tested first and wins where the two overlap.
        var info = BoundsOf(infoButton);
        if (BoundsOf(buyMeat).Contains(point))
        {
            GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);
            row.startBuyingForMeats();
        }
        else if (Rect.Around(info.Center, info.Size + new Vector2(2 * InfoReach)).Contains(point))
        {
            GameManagerScript.Instance.PlaySoundEffect(SoundNames.BtnClickSound);
            guiCave.infoDialogOn = true;
            row.showInfo(index);
        }
    }

    void Roll(float rise)
    {
        StopAllRoutines();
        // The clamp lets the list move only until an end meets height 0. With the top at 5 and the
        // bottom at -12, a roll may lower it by up to 5 or raise it by up to 12. If the top is
        // already at -2, the lower limit is 2, so any roll puts the list back at once.
        table.Y += Math.Clamp(rise, -firstRowY, -lastRowY);
    }

    int? RowIndexAt(float height)
    {
        // Starts at 1 to pass over the header. Edges count as inside, so on an edge shared by two
        // rows the earlier one is taken.
        for (var i = 1; i < table.Children.Count; i++)
            if (BoundsOf(table.Children[i]) is var bounds && height >= bounds.Bottom && height <= bounds.Top)
                return i;
        return null;
    }
}
