/*
 * Moves the node of the achievements table up and down from pointer input. Each frame Coast runs
 * first, since it measures the move that Drag made in the frame before and carries it on after
 * release; Drag, FollowWheel and ClaimOnTap then act on the current input. lastY and SpeedY link
 * the frames, and slideStartPosition holds the pointer's place at the last drag step that moved
 * the list.
 */
namespace VuskRunner;

/// <summary>Scrolls the achievements by finger, mouse or wheel, and passes taps on to their claim buttons.</summary>
public sealed class TableSlider : Component
{
    public enum BOUNCER { UP, DOWN }

    const float HalfDragWidth = 4;
    const float Coasting = 0.975f;
    const float BounceSeconds = 0.2f;

    /// <summary>How far a tap may slip, in pixels. A hand on a mouse is never quite still.</summary>
    const float TapSlip = 1, ClickSlip = 8;

    public required AchievementsTableGenerator achievements;
    public required TableAnimator achievementsAnimator;

    /// <summary>Units a frame.</summary>
    public float SpeedY;

    Vector2? slideStartPosition;
    Vector2 startPos;
    float lastY;

    /// <summary>Seconds since the last press began.</summary>
    public float tapTimer { get; private set; }

    Node List => achievements.Node;
    Animator bouncer => Node.Get<Animator>();

    /// <summary>Either end row may be brought as far as the middle of the screen.</summary>
    float RoomUp => -achievements.lastRow!.Y;
    float RoomDown => achievements.firstRow!.Y;

    /// <summary>What lies under the pointer.</summary>
    static Collider? colliders => Physics.ColliderAt(Finger.realPosition);

    static bool IsPointerOverList => Math.Abs(Finger.realPosition.X) < HalfDragWidth;

    protected override void OnCreate() => achievementsAnimator.active = true;

    protected override void OnUpdate()
    {
        if (!achievements.Enabled || !achievements.firstRow.Exists())
            return;
        Coast();
        Drag();
        FollowWheel();
        ClaimOnTap();
    }

    void Coast()
    {
        if (Input.Touches.Count == 0 && Finger.state == Finger.State.ENDED)
        {
            if (RoomUp < 0 || RoomDown < 0)
                SpeedY = 0;
            List.LocalY += SpeedY;
            // Each frame keeps 97.5% of the speed, so a release at 0.1 units a frame glides about
            // 0.1 / 0.025 = 4 units if no end stops it.
            SpeedY *= Coasting;
        }
        else
            SpeedY = List.LocalY - lastY;
        lastY = List.LocalY;
    }

    void Drag()
    {
        if (Finger.state is Finger.State.ENDED or Finger.State.CANCELED || !IsPointerOverList)
        {
            slideStartPosition = null;
            return;
        }

        var slideEndedPosition = Finger.realPosition;
        var rise = slideEndedPosition.Y - (slideStartPosition ?? slideEndedPosition).Y;
        // Past an end the start point is left where it was, so the list stays still until the
        // finger has come back beyond that point.
        if (rise > 0 && RoomUp < 0)
            Bounce(BOUNCER.UP);
        else if (rise < 0 && RoomDown < 0)
            Bounce(BOUNCER.DOWN);
        else
            (List.LocalY, slideStartPosition) = (List.LocalY + rise, slideEndedPosition);
    }

    void FollowWheel()
    {
        if (Input.Wheel == 0 || !IsPointerOverList)
            return;
        var rise = -Input.Wheel * achievements.distance / 2;
        // The bounds lie on either side of 0, so Clamp never gets a minimum above its maximum.
        // Downward the wheel stops at LocalY 0, while a drag may go on until the first row reaches
        // the middle. Setting lastY as well keeps Coast from taking the step for a drag's speed.
        lastY = List.LocalY += Math.Clamp(rise, -Math.Max(List.LocalY, 0), Math.Max(RoomUp, 0));
        SpeedY = 0;
    }

    /// <summary>
    /// A mouse released 5 pixels from where it was pressed still claims; with touch the same slip
    /// does not.
    /// </summary>
    void ClaimOnTap()
    {
        tapTimer += Time.Delta;
        if (Input.MousePressed)
            (tapTimer, startPos) = (0, Finger.position);
        else if (Input.MouseReleased && Vector2.Distance(startPos, Finger.position) < (Input.HasTouch ? TapSlip : ClickSlip))
            colliders?.Node.Find<GetPrize>()?.GetPrizeClick();
    }

    void Bounce(BOUNCER way)
    {
        var parameter = way == BOUNCER.UP ? "up" : "down";
        // A drag held against an end comes here every frame; the flag keeps a second routine from
        // starting until the first has cleared it.
        if (!bouncer.GetBool(parameter))
            StartRoutine(useBouncer(parameter));
    }

    IEnumerator<Wait> useBouncer(string parameter)
    {
        bouncer.SetBool(parameter, true);
        yield return Wait.Seconds(BounceSeconds);
        bouncer.SetBool(parameter, false);
    }
}
