namespace VuskRunner;

/// <summary>Shows or hides a panel of the scores screen, and with it switches the behaviour of its first child.</summary>
public class TableAnimator : Component
{
    bool _active;

    public virtual bool active
    {
        get => _active;
        set
        {
            animator.SetBool("show", value);
            _active = Enabled = value;
            if (Node.Children is [{ Components: [var behaviour, ..] }, ..])
                behaviour.Enabled = value;
        }
    }

    Animator animator => Node.Get<Animator>();
}
