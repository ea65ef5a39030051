namespace VuskRunner;

/// <summary>Shows or hides a panel of the scores screen, and with it switches the behaviour of its first child.</summary>
public class TableAnimator : Component
{
    public virtual bool active
    {
        get;
        set
        {
            Node.Get<Animator>().SetBool("show", value);
            field = Enabled = value;
            if (Node.Children is [{ Components: [var behaviour, ..] }, ..])
                behaviour.Enabled = value;
        }
    }
}
