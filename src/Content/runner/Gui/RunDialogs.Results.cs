/*
 * Builds the two dialogs that close a run, one for a win and one for a defeat. Win and GameOver
 * each make a trophy and footer buttons and hand them to Result, which lays out the shared tablet
 * and gives a ScoreDialogScript the renderers for score, time and meat. Both then tune that script
 * on the node they get back, so Result has to add it first. The figures are built empty and the
 * dialogs inactive.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

// The two tablets that end a run.
public static partial class RunDialogs
{
    const float ResultWidth = 6.7f, ResultHeight = 6.1f, RowWidth = 5.3f;
    const float NicheHeight = 1.3f;

    public static Node Win()
    {
        var teeth = new Node("Teeth", Tooth(-1.55f, 0.84f, -8), Tooth(0, 1.12f, 7), Tooth(1.55f, 0.84f, 20)).At(0, NicheHeight);

        // One text on two lines: the level on the stone tab, and the word on the banner.
        var title = Title("TitleText", "", 0.84f).At(0, ResultHeight / 2 + 0.54f).Rotated(1.2f)
            .Tuned<TextRenderer>(text => (text.WrapWidth, text.LineSpacing) = (5.4f, 1.22f));
        var glitter = RunEffects.Sparkle().At(0, NicheHeight).Tuned<ParticleEffect>(sparks =>
            (sparks.RealTime, sparks.Area, sparks.StartSize, sparks.Rate) = (true, new(4.8f, 1.3f), (0.35f, 0.6f), 7));
        // The banner's own title stays empty because the separate title node is laid over it.
        // Footer sets the three buttons at x -1.72, 0 and 1.72.
        var dialog = Result("WinDialog", "", "niche", teeth, Footer(ResultHeight, 1.72f,
            RoundButton("MenuLevels", Icons.Map, Paint.Teal, SmallButton),
            RoundButton("NextLevel", Icons.Play, Paint.Green, BigButton),
            RoundButton("RepeatLevel", Icons.Repeat, Paint.Gold, SmallButton)));
        return dialog.With(Picture("awards/pieces/tab").At(0, ResultHeight / 2 + 0.92f, 0.1f).Scaled(1.25f, 1.1f),
                glitter, new Node("Texts", title))
            .Tuned<ScoreDialogScript>(panel =>
                (panel.teeths, panel.toothOn, panel.toothOff) =
                    (teeth, Sprite.Load("awards/pieces/tooth"), Sprite.Load("awards/pieces/toothMissing")))
            .At(0, -0.3f);
    }

    public static Node GameOver()
    {
        // The skull falls half a unit while it straightens from 25 degrees, and both tracks bounce
        // to rest together at 0.7 seconds.
        var bounce = new Clip("Drop", 0.7f).MoveY("", (0, 0.5f), (0.7f, 0, Ease.Bounce))
            .Rotate("", (0, 25), (0.7f, 0, Ease.Bounce));
        var skull = Picture("awards/pieces/skull").With(new Animator(bounce) { RealTime = true }).At(-0.08f, NicheHeight - 0.04f).Scaled(1.2f);
        return Result("GameOverDialog", "GAME OVER", "nicheDark", skull, Footer(ResultHeight, 1.8f,
                RoundButton("MenuLevels", Icons.Map, Paint.Teal, SmallButton),
                RoundButton("RepeatLevel", Icons.Repeat, Paint.Gold, BigButton)))
            .Tuned<ScoreDialogScript>(panel => panel.winDialog = false);
    }

    static Node Result(string name, string title, string niche, Node trophy, Node[] buttons)
    {
        var score = Label("ScoreText", "", 0.48f, Palette.Gold, fit: RowWidth - 1.7f).At(0, 0.02f);
        var (time, meat) = (Figure("TimeText"), Figure("MeatText"));
        // The panel keeps the renderers of these labels, so the same three nodes must go into the
        // rows below, or the script would write to texts that are not on the tablet.
        var panel = new ScoreDialogScript
        {
            scoreText = score.Get<TextRenderer>(),
            timeText = time.Get<TextRenderer>(),
            thighText = meat.Get<TextRenderer>(),
        };
        return Tablet(name, null, ResultWidth, ResultHeight,
            panel, Banner(title, ResultWidth + 1.9f).At(0, ResultHeight / 2), Picture($"awards/{niche}").At(0, NicheHeight),
            trophy,
            ResultRow(Icons.Gem, null, score, 0).With(Picture(Icons.Gem).At(RowWidth / 2 - 0.45f, 0).Scaled(0.56f)),
            ResultRow(Icons.Clock, "Time", time, 1), ResultRow(Icons.Meat, "Meat", meat, 2)).With(buttons).Inactive();
    }

    static Node Figure(string name) => Label(name, "", 0.46f, Color.White, Align.Right).At(RowWidth / 2 - 0.2f, 0.02f);

    /// <summary>
    /// Rows hang 0.75 apart: indices 0, 1 and 2 give y -0.1, -0.85 and -1.6. A null caption makes
    /// no caption node, as in the gem row, where the score stands between gems at x -2.2 and 2.2.
    /// </summary>
    static Node ResultRow(string icon, string? caption, Node figure, int index) => Row("Line", RowWidth, 0.68f).With(
        Picture(icon).At(0.45f - RowWidth / 2, 0).Scaled(0.56f),
        caption == null ? null : Carved("Caption", caption, 0.42f, Align.Left).At(0.88f - RowWidth / 2, 0),
        figure).At(0, -0.1f - 0.75f * index);

    static Node Tooth(float x, float scale, float tilt)
    {
        // With AutoPlay off, the tooth rests until the clip is played: it drops from 2.1 times its
        // size to 0.9 in 0.13 seconds, then springs back to 1.
        var land = new Clip("Land", 0.4f).Scale("", (0, 2.1f), (0.13f, 0.9f, Ease.In), (0.4f, 1, Ease.Overshoot))
            .Rotate("", (0, 25), (0.13f, 0));
        return Picture("Tooth", "awards/pieces/toothMissing")
            .With(new Animator(land) { RealTime = true, AutoPlay = false }, RunEffects.Stars("ToothStar").Ordered(1).Inactive())
            .At(x, 0).Scaled(scale).Rotated(tilt);
    }
}
