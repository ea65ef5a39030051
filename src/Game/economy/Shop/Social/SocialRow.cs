/*
 * Displays one social task and runs its action when the button is pressed. Show fills the row
 * through properties that write straight to the child nodes, and buttonTriger marks the task done
 * before it calls the action.
 */
namespace VuskRunner;

/// <summary>A social task: what it asks, what it pays, and its button until it is done.</summary>
public sealed class SocialRow : Component
{
    /// <summary>A picture for each task, by its prize number.</summary>
    public required Sprite[] Icons;

    public event Action? buttonAction;

    public string itemDescription { get; set => Write("Canvas/Description", field = value); } = "";
    public string itemButton { get; set => Write("Canvas/Text", field = value); } = "";
    public string itemReward { get; set => Write("pack_store_meat/Canvas/count", "x" + (field = value)); } = "";

    public bool Received
    {
        get;
        set
        {
            Node.Child("received").Active = field = value;
            // The button and its caption go together, and give way to the received mark.
            Node.Child("buy_on").Active = Node.Child("Canvas/Text").Active = !value;
        }
    }

    public void Show(SocialData task, int? prizeNumber)
    {
        (itemReward, itemDescription, itemButton, Received) =
            (task.PrizeCount.ToString(), task.Text, task.ButtonText, task.Received);
        buttonAction += task.Action;
        // Without a number the row keeps the picture it already has; otherwise the number must be
        // an index into Icons.
        if (prizeNumber is { } number)
            Node.Child("Icon").Get<SpriteRenderer>().Sprite = Icons[number];
    }

    public void buttonTriger()
    {
        // Set before the action runs, since in SocialScrollView that action also takes the row out
        // of the list.
        Received = true;
        buttonAction?.Invoke();
    }

    void Write(string path, string text) => Node.Child(path).Get<TextRenderer>().Text = text;
}
