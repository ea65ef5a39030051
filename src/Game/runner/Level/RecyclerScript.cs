namespace VuskRunner;

/// <summary>Returns a piece of the level to the pool when it has fallen behind the camera, or when its time is up.</summary>
public sealed class RecyclerScript : Component
{
    public enum RecycleType { Time_, Distance, TimeOrDistance }

    const float FirstCheck = 2;
    const float CheckInterval = 0.5f;

    public float RecycleTime = 5;
    public RecycleType recycleType = RecycleType.Distance;

    bool destroyCollider;

    /// <summary>This element carries the collider of a whole block: it stays that much longer, and gives the collider up after.</summary>
    public void PlatformColliderRecycler(float distance)
    {
        StopAllRoutines();
        StartRoutine(CheckIfOutside(distance));
        destroyCollider = true;
    }

    protected override void OnEnable()
    {
        if (recycleType != RecycleType.Distance)
            StartRoutine(RecycleByTime());
        if (recycleType != RecycleType.Time_)
            StartRoutine(CheckIfOutside(0));
    }

    protected override void OnDisable()
    {
        if (destroyCollider)
            Node.Find<BoxCollider>()?.Enabled = false;
        destroyCollider = false;
    }

    IEnumerator<Wait> RecycleByTime()
    {
        yield return Wait.Seconds(RecycleTime);
        Node.Recycle();
    }

    IEnumerator<Wait> CheckIfOutside(float distance)
    {
        yield return Wait.Seconds(FirstCheck);
        var camera = Camera.Main.Node;
        while (Node.X > camera.X - Constants.DestroyBoundaryX - distance && Math.Abs(Node.Y - camera.Y) < Constants.MaxY)
            yield return Wait.Seconds(CheckInterval);
        Node.Recycle();
    }
}
