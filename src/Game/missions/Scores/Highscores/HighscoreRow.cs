/*
 * Writes a level's result into its texts when the row starts, from the fields that
 * HighscoreTableGenerator fills before it adds the row.
 */
namespace VuskRunner;

/// <summary>The best result of one level.</summary>
public sealed class HighscoreRow : Component
{
    public int rank, level, score;

    /// <summary>In whole seconds.</summary>
    public int time;

    public Fangs fangs => Node.Child("fangs").Get<Fangs>();
    TextRenderer levelObj => Node.Child("level_canvas/lvl").Get<TextRenderer>();
    TextRenderer scoreObj => Node.Child("level_canvas/points").Get<TextRenderer>();
    TextRenderer timeObj => Node.Child("level_canvas/time").Get<TextRenderer>();

    protected override void OnStart()
    {
        fangs.rank = rank;
        levelObj.Text = $"LV {level}";
        scoreObj.Text = $"{score}";
        // 125 seconds read 02:05; the minutes run on past 59, so 3600 seconds read 60:00.
        timeObj.Text = $"{time / 60:00}:{time % 60:00}";
    }
}
