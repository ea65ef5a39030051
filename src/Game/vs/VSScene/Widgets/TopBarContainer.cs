namespace VuskRunner;

/// <summary>The bar with both lives and the VS power button, which waits above the screen until the fighters are in.</summary>
public sealed class TopBarContainer : Component
{
    public const float WaitingHeight = 6;

    Animator anim => Node.Get<Animator>();

    public void StartPos()
    {
        anim.Speed = 0;
        Node.At(Node.LocalX, WaitingHeight);
    }

    public void Show()
    {
        anim.Speed = 1;
        anim.Play("TopBarShow");
    }

    public void Hide() => anim.Play("TopBarHide");
}
