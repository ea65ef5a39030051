namespace VuskRunner;

/// <summary>The current tier of one goal: its icon, its words, a bar, and a medal for each tier that has been claimed.</summary>
public sealed class AchievementRow : Component
{
    public string title = "", name = "";
    public Category category;

    /// <summary>In per cent.</summary>
    public float progress;

    /// <summary>How many medals are scored.</summary>
    public int rank;

    public required BoneMedal[] medal;

    /// <summary>One for each <see cref="Category"/>.</summary>
    public required Sprite[] icons;

    /// <summary>The achievement shown, the list it was copied from, and its place there.</summary>
    public Achievement original;
    public List<Achievement> achList = [];
    public int originalAchievIndex;

    public Sprite actualSprite => icons[(int)category];

    SpriteRenderer icon => Node.Child("icon").Get<SpriteRenderer>();
    TextRenderer nameObj => Node.Child("name_canvas/name").Get<TextRenderer>();
    TextRenderer titleObj => Node.Child("name_canvas/TITLE").Get<TextRenderer>();
    BarScript bar => Node.Child("bar").Get<BarScript>();

    public void Refresh()
    {
        foreach (var (index, each) in medal.Index())
            each.scored = index < rank;
        icon.Sprite = actualSprite;
        nameObj.Text = name;
        titleObj.Text = title;
        Node.FindChild("reward/amount")?.Get<TextRenderer>().Text = original.reward_count.ToString();
        bar.CurrentValue = progress;
    }

    /// <summary>Puts the claim button or the mark of a finished goal in the place of the bar.</summary>
    public void ShowReached(bool isClaimed)
    {
        Node.Child("bar/BackTexture").Active = Node.Child("bar/BarTexture").Active = false;
        Node.Child(isClaimed ? "bar/Complete" : "bar/GetPrize").Active = true;
        Node.FindChild("reward")?.Active = !isClaimed;
    }

    protected override void OnCreate() => Refresh();

    protected override void OnStart() => Refresh();
}
