namespace VuskRunner;

/// <summary>A table that builds its rows as its children, one below the other, and tells the scroller where they end.</summary>
/// <typeparam name="T">The component of a row.</typeparam>
public abstract class TableGenerator<T> : Component where T : Component
{
    /// <summary>The height of the first row.</summary>
    public float zeroPosition = 3.5f;

    /// <summary>From one row to the next.</summary>
    public float distance = 2.5f;

    public LoadingIndicator? indicator;

    /// <summary>The template of a row.</summary>
    protected Template app = null!;

    public Node? firstRow { get; private set; }
    public Node? lastRow { get; private set; }

    public virtual void tableGenerator() { }

    public void assingChild()
    {
        if (Node.Children.Count > 0)
            (firstRow, lastRow) = (Node.Children[0], Node.Children[^1]);
    }

    protected Vector3 RowPosition(int row) => new(0, zeroPosition - distance * row, 0);

    /// <summary>Waits a frame, for the rows of an earlier build to go.</summary>
    protected IEnumerator<Wait> AssignCoroutine()
    {
        yield return Wait.Frame;
        assingChild();
    }
}
