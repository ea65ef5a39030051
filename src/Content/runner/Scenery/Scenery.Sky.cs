/*
 * Builds the day and night skies and the animated creatures in front of them, as nodes for
 * Backdrop to place in its planes. Each sky lists its gradient first and the things seen against
 * it afterwards. Movement has two sources: scrolling behaviours, given a speed and a tile width,
 * and looping clips whose tracks address child nodes by name. A track and its node must therefore
 * be renamed together.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

// The sky, and the creatures that are seen against it.
public static partial class Scenery
{
    const int Stars = 46;

    static Node[] DaySky(Landscape land)
    {
        // Repeating also uses tileWidth as the distance between its two copies. The clouds of one
        // copy run from -2.9 to 15.4, and the next copy begins at 26 - 2.9 = 23.1, so the two
        // don't overlap.
        var drift = new ParalaxBackgroundScript
        {
            speed = 0.03f,
            tileWidth = 26,
            randomColor = true,
            colors = [Color.White, Color.Hex(0xfff0dc), Color.Hex(0xffe8f0), Color.Hex(0xecf4ff)],
        };
        return
        [
            Gradient($"sky/{land.Folder}"),
            new Node("Sun", Picture("sky/sun").Scaled(0.85f), Picture("sky/rays"), Picture("sky/daylight/disc")).InTheSkyOf(land),
            Repeating("Clouds", drift, () =>
            [
                Picture("sky/daylight/cloud1").At(-1.4f, 2.6f), Picture("sky/daylight/cloud3").At(-2.9f, 1.3f),
                Picture("sky/daylight/cloud2").At(8.4f, 2.9f),
                Picture("sky/daylight/cloud3").At(12.5f, 1.7f).Flipped(), Picture("sky/daylight/cloud1").At(15.4f, 3.2f).Scaled(0.7f),
            ]).Tinted(land.Cloud.WithAlpha(0.9f)),
        ];
    }

    /// <summary>
    /// Landscape is a record, so the comparison goes by its values. Only the last stage gets the
    /// aurora; for the others the spread of an empty array adds no node.
    /// </summary>
    static Node[] NightSky(Landscape land) =>
    [
        Gradient($"sky/{land.Folder}-night"),
        StarField(),
        .. land == Landscape.Stages[^1] ? [Aurora()] : Array.Empty<Node>(),
        new Node("Moon", Picture("sky/moonglow"), Picture("sky/nightlights/moon")).InTheSkyOf(land).Tinted(land.Moon),
    ];

    static Node InTheSkyOf(this Node orb, Landscape land) => orb.At(land.Orb.X, land.Orb.Y).Scaled(land.Orb.Scale);

    /// <summary>
    /// Stretches the width alone, so the picture itself has to be tall enough for the view.
    /// </summary>
    static Node Gradient(string path) => Picture(path).Scaled(StripWidth, 1);

    static Node StarField()
    {
        // The fixed seed gives the same stars at each build. The numbers are drawn in sequence, so
        // adding or removing one draw moves the stars that follow.
        var scatter = new Random(4);
        var field = new Node("Stars");
        var twinkle = new Clip("Twinkle", 6, loop: true);
        for (var i = 0; i < Stars; i++)
        {
            // Every fifth star is large, ten of the 46 (0, 5, up to 45). The others fall between
            // 0.3 and 0.5.
            var size = i % 5 == 0 ? 0.85f : 0.3f + 0.2f * scatter.NextSingle();
            // Spreads the stars from -9 to 9, the width of the view, and from 0 to 4.8 in height,
            // which keeps them in its upper half.
            field.With(Picture("sky/nightlights/star").Named($"Star{i}")
                .At(scatter.NextSingle() * 18 - 9, scatter.NextSingle() * 4.8f).Scaled(size));
            // Whole cycles let the loop close without a jump: stars repeat after 6, 3 or 2
            // seconds, and the random lag keeps them out of step.
            twinkle.Wave($"Star{i}", Channel.Opacity, 0.3f, cycles: 1 + i % 3, lag: scatter.NextSingle());
        }
        return field.With(new Animator(twinkle));
    }

    static Node Aurora() => Picture("sky/aurora").At(-5, 5.1f).Scaled(1.25f, 1.1f)
        .With(new Animator(new Clip("Shimmer", 9, loop: true).Wave("", Channel.Opacity, 0.2f, 2).Wave("", Channel.X, 0.5f)));

    /// <summary>
    /// The Horizon plane is not tinted as a whole, so the light is multiplied into the haze here.
    /// The third glider starts at -24, well outside the view, and comes in later.
    /// </summary>
    static Node Gliders(Landscape land, Color light) =>
        new Node("Gliders", Glider(-1, 1.2f, 0.6f, -0.05f), Glider(-2.1f, 1.7f, 0.42f, -0.045f), Glider(-24, 2.4f, 0.7f, -0.09f))
            .At(0, 0.9f).Tinted(land.Haze * light);

    static Node Glider(float x, float y, float scale, float speed)
    {
        // Each wing ends on the value it began with, so the beat loops smoothly. The far wing
        // turns at 0.45 instead of 0.4 and swings less, which sets it apart from the near one.
        var flap = new Clip("Flap", 0.9f, loop: true).Wave("body", Channel.Y, 0.06f, lag: 0.5f);
        // Stryker disable once Unary: how deep a far glider's wings beat is drawn by eye; any beat reads as flight
        flap.Keys("wing", Channel.ScaleY, (0, 1), (0.4f, -0.7f), (0.9f, 1))
            .Keys("farWing", Channel.ScaleY, (0, 0.9f), (0.45f, -0.6f), (0.9f, 0.9f));
        // Smaller gliders beat faster: a scale of 0.42 gives a speed of 0.88, and 0.7 gives 0.6.
        var flight = new PterodactylBackground
        { speed = speed, tileWidth = 20, minScale = 0.4f, maxScale = 0.75f, animationSpeed = 1.3f - scale };
        return Puppet.Build("sky/glider").With(flight, new Animator(flap)).At(x, y).Scaled(scale);
    }

    static Node Grazer(Landscape land)
    {
        const float Stride = 13;
        // The legs' lags are a quarter apart, in the order hind, fore, far hind, far fore, so they
        // swing one after another. The body bobs twice in each loop, once for each half of the
        // stride.
        var amble = new Clip("Amble", 2.6f, loop: true)
            .Wave("hind", Channel.Rotation, Stride).Wave("farHind", Channel.Rotation, Stride, lag: 0.5f)
            .Wave("fore", Channel.Rotation, Stride, lag: 0.25f).Wave("farFore", Channel.Rotation, Stride, lag: 0.75f)
            .Wave("neck", Channel.Rotation, 4, lag: 0.1f).Wave("head", Channel.Rotation, 6, lag: 0.35f)
            .Wave("tail", Channel.Rotation, 6, lag: 0.3f).Wave("body", Channel.Y, 0.02f, cycles: 2);
        var walk = new VuskBackgroundScript { speed = 0.18f, tileWidth = 12, minScale = 0.65f, maxScale = 0.95f };
        // Takes only the haze as its tint, because the Near plane that holds it already applies
        // the light.
        return new Node("Herd",
            Puppet.Build("sky/grazer").With(walk, new Animator(amble)).At(1, VuskBackgroundScript.FootHeight).Scaled(0.85f))
            .At(0, 0.55f).Tinted(land.Haze);
    }
}
