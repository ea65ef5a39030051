namespace Tarvosk.Content;

/// <summary>Who and what made the game, for the About screen and the outro. A line that begins with "#" is a heading.</summary>
static class Credits
{
    const string Makers = """
        #A GAME BY
        QUORBEL

        #DESIGN AND LEVELS
        QUORBEL

        #ART AND ANIMATION
        QUORBEL

        #MUSIC AND SOUND
        QUORBEL

        #MADE WITH
        .NET
        MonoGame
        Aether.Physics2D
        SkiaSharp and Svg.Skia
        System.Formats.Nrbf
        System.CommandLine
        xUnit.net

        Our thanks to everyone
        who builds and tends them.
        """;

    public const string About = $"""
        One small saurian,
        five wild lands
        and a very large appetite.

        {Makers}

        #VERSION {Constants.BUNDLE_VERSION}
        """;

    public const string Closing = $"""
        #STARRING
        Vusk, as himself

        #WITH
        Eleven hungry rivals
        A sky full of pterodactyls
        The small runners
        (those that got away)

        #FILMED IN
        The Jungle
        The Swamp
        The Badlands
        Bone Canyon
        The Coming Ice

        {Makers}

        #AND YOU
        who ran all the way.
        Thank you for playing!
        """;

    /// <summary>
    /// The text under the logo, centred on <paramref name="x"/>. It hangs from the height that its position is given.
    /// </summary>
    public static Node Text(string name, float x, string text) => new(name,
        Lines(text, headings: false),
        new ScreenRelativePosition { verticalMargin = x },
        new Node("Headings", Lines(text, headings: true)),
        Logo.Build().At(0, 1.7f).Scaled(0.58f));

    // A text has one colour, so headings and the rest are two texts, each blank where the other has a line.
    static TextRenderer Lines(string text, bool headings)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n').Select(line => line.StartsWith('#') == headings ? line : "");
        return new(string.Join('\n', lines).Replace("#", ""), 0.52f)
        {
            Color = headings ? Palette.Gold : Palette.Cream,
            VerticalAlign = VerticalAlign.Top,
            LineSpacing = 1.4f,
        };
    }
}
