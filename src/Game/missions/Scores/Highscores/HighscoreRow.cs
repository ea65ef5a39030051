namespace VuskRunner;

/// <summary>The best result of one level.</summary>
public sealed class HighscoreRow : Component
{
    public int rank, level, score;

    /// <summary>In whole seconds.</summary>
    public int time;

    public Fangs fangs => Node.Child("fangs").Get<Fangs>();

    protected override void OnStart()
    {
        fangs.rank = rank;
        Write("lvl", $"LV {level}");
        Write("points", $"{score}");
        Write("time", $"{time / 60:00}:{time % 60:00}");
    }

    void Write(string label, string text) => Node.Child("level_canvas/" + label).Get<TextRenderer>().Text = text;
}
