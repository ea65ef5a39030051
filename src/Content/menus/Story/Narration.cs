namespace Tarvosk.Content;

/// <summary>The storyteller's lines in the intro and the outro.</summary>
static class Narration
{
    const float FadeTime = 0.4f;

    /// <summary>A line that shows by itself between two times after the scene has begun.</summary>
    public static Node Line(string text, float from, float to) => new Node("Line",
        new TextRenderer(text, 0.72f) { Color = Palette.Cream },
        new Animator(new Clip("Tell", to)
            .Fade("", (from, 0), (from + FadeTime, 1), (to - FadeTime, 1), (to, 0))
            .MoveY("", (from, -0.25f), (from + FadeTime, 0, Ease.Out)))).At(0, 3.9f).Faded(0);
}
