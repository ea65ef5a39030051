namespace VuskRunner;

/// <summary>The clock of the resurrection dialog: it stretches its one-second clip over the time the player has to decide.</summary>
public sealed class ResurrectionClock : Component
{
    public float timeClock = 5;

    public void AnimatorEndTime() => Node.FindAbove<ResurrectionDialogScript>()?.EndTime();

    protected override void OnStart() => Node.Get<Animator>().Speed = 1 / timeClock;
}
