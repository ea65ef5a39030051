namespace VuskRunner;

/// <summary>The stone slab that explains an entry; it cracks just after it lands. It works while the game is paused.</summary>
public sealed class PopupWindow : Component
{
    public const float UsualPoints = 6;
    public const float SmallPoints = 5;

    /// <summary>World units to a point of the description's size.</summary>
    public const float PointSize = 0.085f;

    const float BreakSeconds = 0.2f;

    public float speed = 30;
    public bool brokeSprite = true;
    public required Sprite startSprite;
    public required Sprite brokenSprite;

    // The caller sets these before it activates the popup.
    public Sprite? iconSprite;
    public string titleText = "";
    public string descriptionText = "";
    public float DescriptionPoints = UsualPoints;

    ParticleEffect poofEffect = null!;
    bool shaked;

    protected override void OnEnable()
    {
        shaked = false;
        Node.LocalScale = Vector2.One;
        poofEffect = Node.Child("ExitPoof").Get<ParticleEffect>();
        poofEffect.Play();
        Node.Get<SpriteRenderer>().Sprite = startSprite;
        Node.Child("Icon").Get<SpriteRenderer>().Sprite = iconSprite;
        Node.Child("Texts/TitleText").Get<TextRenderer>().Text = titleText;
        var description = Node.Child("Texts/DescriptionText").Get<TextRenderer>();
        (description.Text, description.Size) = (AsProse(descriptionText), DescriptionPoints * PointSize);
    }

    /// <summary>
    /// The price list keeps its texts as bare lines, which a row can show as they are; on the slab they read as sentences. A line
    /// that leads into counts ("x6 ...") ends with a colon, and the counts, a list, end with nothing.
    /// </summary>
    static string AsProse(string text)
    {
        static bool IsCount(string line) => line is ['x', >= '0' and <= '9', ..];
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd();
            if (line.Length > 0 && !IsCount(line) && !".!?:".Contains(line[^1]))
                lines[i] = line + (i + 1 < lines.Length && IsCount(lines[i + 1]) ? ':' : '.');
        }
        return string.Join('\n', lines);
    }

    protected override void OnUpdate()
    {
        var scale = Node.LocalScale;
        if (scale != Vector2.One)
            Node.LocalScale = Maths.MoveTowards(scale, Vector2.One, speed * IndependentTime.deltaTime * (scale.X - 0.5f));
        else if (!shaked)
        {
            shaked = true;
            if (brokeSprite)
                StartRoutine(Break());
        }
        poofEffect.Simulate(IndependentTime.deltaTime);
    }

    IEnumerator<Wait> Break()
    {
        yield return Wait.RealSeconds(BreakSeconds);
        Node.Get<SpriteRenderer>().Sprite = brokenSprite;
    }
}
