namespace VuskRunner;

/// <summary>One heart of the display. It breaks once when it is lost, and leaves its husk behind.</summary>
public sealed class HeartLifePoint : Component
{
    public const string IdleClip = "HearLifePointIdle", BreakClip = "HearLifePointBreak";

    public bool isActive { get; private set; } = true;

    public void Show()
    {
        Node.Active = isActive = true;
        Node.Get<Animator>().Play(IdleClip);
    }

    public void Hide(bool animate)
    {
        if (!animate)
            Node.Active = false;
        else if (isActive)
        {
            isActive = false;
            Node.Get<Animator>().Play(BreakClip);
        }
    }
}
