namespace Tarvosk.Content;

/// <summary>A roar in comic letters that swell as it goes on.</summary>
static class RoarCaption
{
    const float LetterStep = 1.02f, Swell = 0.07f;

    public static Node Build(string name, string word, int color) =>
        new Node(name, [new RoarController(), .. word.Select((letter, i) => Letter(letter, i, word.Length))])
            .Tinted(Color.Hex(color));

    static Node Letter(char letter, int index, int count)
    {
        var (place, start) = (index - (count - 1) / 2f, index * 0.05f);
        var picture = new SpriteRenderer($"clearing/letter{(letter == '!' ? "Bang" : letter)}") { Enabled = false };
        var animator = new Animator(
            new Clip("Pop", start + 0.25f).Scale("", (start, 0), (start + 0.25f, 1, Ease.Overshoot)),
            new Clip("FadeOut", 0.3f).Scale("", (0, 1), (0.3f, 1.35f)).Fade("", (0, 1), (0.3f, 0)))
        { AutoPlay = false };
        // Stryker disable once Equality: the letters lean by turns, and which of them leans first is a matter of taste
        var lean = index % 2 == 0 ? 5 : -5;
        return new Node($"Letter{index}", picture, animator, new ObjectShaker())
            .At(place * LetterStep * (1 + place * Swell / 2), index % 2 * 0.14f).Scaled(1 + place * Swell).Rotated(lean);
    }
}
