namespace VuskRunner;

/// <summary>How many charges of one kind the hero owns.</summary>
public sealed class RowLeftViewItems : Component
{
    public int MultiplierText;

    public void buyItem(int size)
    {
        MultiplierText += size;
        update();
    }

    public void update() => Node.Child("CanvasText/Counter").Get<TextRenderer>().Text = MultiplierText.ToString();
}
