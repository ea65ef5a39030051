namespace VuskRunner;

/// <summary>A list of rows stacked downwards, which can be dragged or wheeled and glides back between its ends.</summary>
/// <typeparam name="T">The component of a row.</typeparam>
public abstract class UIScrollView<T> : Component where T : Component
{
    const float ColliderTop = 2;
    const float AtRest = 0.01f;
    const float RebuildDelay = 2;
    const float UnitsPerNotch = 1;

    /// <summary>Told true when a row is removed, and false once the gap has closed.</summary>
    public Action<bool>? loadAction;

    /// <summary>Where the first row lies. Its y is also the list's upper resting height.</summary>
    public Vector2 zeroPosition;

    /// <summary>X indents every row but the first; y is the gap between rows.</summary>
    public Vector2 margin;

    public float colliderWidth = 8;
    public float smoothTime = 1.2f;

    BoxCollider? dragArea;
    float lastRowHeight;
    float boxColliderHeight;
    float yVelocity;
    Vector2? startPosition;

    public List<Node> items { get; } = [];

    /// <summary>The height at which the list rests when it shows its last row.</summary>
    public float ended { get; protected set; } = -1;

    float HighestRest => Math.Max(zeroPosition.Y, dragArea != null ? ended : float.PositiveInfinity);

    public void addItemToList(Node row)
    {
        Stack(row, items.LastOrDefault());
        items.Add(row);
    }

    /// <summary>Sizes the area that can be dragged, after the last row has been added.</summary>
    public void createScrollCollider()
    {
        dragArea ??= Node.Add(new BoxCollider(0, 0));
        dragArea.Size = new(colliderWidth, boxColliderHeight);
        dragArea.Offset = new(0, ColliderTop - boxColliderHeight / 2);
        ended = boxColliderHeight - Camera.Main.Size;
    }

    public void removeItemFromList(Node row)
    {
        loadAction?.Invoke(true);
        items.Remove(row);
        row.Destroy();
        if (loadAction != null)
            StartRoutine(waitForDestroy(row));
        else
            Log.Warning("Brak loadAction");
    }

    public void rebuildList()
    {
        boxColliderHeight = 0;
        for (var i = 0; i < items.Count; i++)
            Stack(items[i], i > 0 ? items[i - 1] : null);
        createScrollCollider();
        loadAction?.Invoke(false);
    }

    protected override void OnUpdate()
    {
        var state = Finger.state;
        if (state is Finger.State.ENDED or Finger.State.CANCELED || !Finger.IsOver(Node))
        {
            startPosition = null;
            FollowWheel();
            Glide();
            return;
        }

        // The press that removed a row must not also call off the closing of its gap.
        if (state == Finger.State.BEGAN && Finger.TakePress(Node))
            StopAllRoutines();
        var pointer = Finger.realPosition;
        Node.Y += pointer.Y - (startPosition ?? pointer).Y;
        startPosition = pointer;
    }

    void Stack(Node row, Node? above)
    {
        var height = row.GetBelow<Renderer>().Bounds.Height;
        var place = above == null
            ? zeroPosition
            : new(zeroPosition.X + margin.X, above.LocalY - (lastRowHeight + height) / 2 - margin.Y);
        lastRowHeight = height;
        boxColliderHeight += height + margin.Y;
        row.LocalPosition = place.WithZ(0);
        row.SetParent(Node, keepWorldPose: false);
    }

    void FollowWheel()
    {
        if (Input.Wheel != 0 && Physics.ColliderAt(Finger.realPosition)?.Node.IsWithin(Node) == true)
            Node.LocalY = Math.Clamp(Node.LocalY - Input.Wheel * UnitsPerNotch, zeroPosition.Y, HighestRest);
    }

    void Glide()
    {
        var rest = Math.Clamp(Node.LocalY, zeroPosition.Y, HighestRest);
        if (Math.Abs(Node.LocalY - rest) >= AtRest)
            Node.LocalY = Maths.Damp(Node.LocalY, rest, ref yVelocity, smoothTime, Time.Delta);
    }

    IEnumerator<Wait> waitForDestroy(Node row)
    {
        do
            yield return Wait.Seconds(RebuildDelay);
        while (!row.IsGone);
        rebuildList();
    }
}
