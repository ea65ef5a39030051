/*
 * Lays out one pattern from its lines, gathering tiles in blocks and single objects in things.
 * Read lays the ground around the gaps, then the ledges, then everything else, and sorts the
 * objects at the end. EachPlace repeats a line for each of its positions and passes a fresh copy
 * to Lay, which picks the method for the keyword. Stand and RequireFooting look only at blocks
 * laid so far, so ground and ledges must come before whatever stands on them.
 */
using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

/// <summary>Turns a <c>pattern</c> block into its plan.</summary>
sealed class PatternReader
{
    /// <summary>The tunnel resizes itself about a pivot at this height, which keeps its feet on the ground.</summary>
    public const float TunnelPivot = 2.3f;

    const float SafeStart = 4;

    /// <summary>A winner loses the controls up to this far before the end of his last pattern.</summary>
    const float SafeEnd = 8;

    /// <summary>
    /// The least length of a ledge or a pool, and the base for the least ground between two gaps.
    /// </summary>
    const float ShortestBlock = 2.9f;

    /// <summary>The share of a jump's length that its meat covers.</summary>
    const float ArcShare = 0.74f;

    /// <summary>
    /// An odd count puts one piece exactly at the top of the arc.
    /// </summary>
    const int ArcPieces = 5;

    /// <summary>How long after leaving a ledge the hero meets each piece of a fall's meat.</summary>
    static readonly float[] FallMoments = [0.13f, 0.25f, 0.35f];

    static readonly Dictionary<string, string> Obstacles = new()
    {
        ["thorns"] = "Thorns",
        ["poison"] = "PoisonedBushes",
        ["geyser"] = "Geiser",
        ["lava-geyser"] = "LavaGeiser",
    };

    /// <summary>Things that move or mark a spot, with the height of their pivot above what they stand on.</summary>
    static readonly Dictionary<string, (string Template, float Height)> Walkers = new()
    {
        ["stone"] = ("Stone", 0.75f),
        ["lava-stone"] = ("LavaStone", 0.75f),
        ["runner"] = ("EnemyRunner", 0.65f),
        ["pack"] = ("EnemiesContainer", 0.65f),
        ["jump"] = ("JumpTrigger", 0),
    };

    /// <summary>
    /// The words of a level file with the endings of their template names: 'start-collect' becomes
    /// 'Trigger_startCollect'.
    /// </summary>
    static readonly Dictionary<string, string> Triggers = new()
    {
        ["start-collect"] = "startCollect",
        ["stop-collect"] = "stopCollect",
        ["start-endless"] = "startEndless",
        ["end-multiplayer"] = "endMultiplayer",
    };

    readonly float length;
    readonly List<BlockPlan> blocks = [];
    readonly List<ThingPlan> things = [];

    PatternReader(float length) => this.length = length;

    public static PatternPlan Read(SourceLine block)
    {
        var name = block.Word("a name");
        // The shortest pattern is 12 long, just the two safe stretches.
        var reader = new PatternReader(block.Number("a length", SafeStart + SafeEnd, 400));
        block.End();

        // Footing comes first, so that the rest can be checked against it whatever the order of the lines.
        reader.LayGround(block.Body.Where(line => line.Keyword == "gap"));
        // Gaps are done by now, and ledges go ahead of the rest. Other lines keep their file
        // order.
        foreach (var line in block.Body.Where(line => line.Keyword != "gap").OrderBy(line => line.Keyword != "ledge"))
            reader.EachPlace(line, reader.Lay);
        return new PatternPlan(name, reader.length, reader.blocks, [.. reader.things.OrderBy(thing => thing.X)]);
    }

    /// <summary>
    /// Lays a line once for each position in its list, so 'thorns 20,35 arc' gives two bushes of
    /// thorns with an arc each. Flags and options are used up by reading, hence a new copy each
    /// time, whose position word is dropped first.
    /// </summary>
    void EachPlace(SourceLine line, Action<SourceLine, float> lay)
    {
        foreach (var x in line.Numbers("a position", 0, length))
        {
            var words = line.Unread();
            words.Word("a position");
            lay(words, x);
            words.End();
        }
    }

    void LayGround(IEnumerable<SourceLine> gapLines)
    {
        List<(SourceLine Line, float X, float Width, bool Arc)> gaps = [];
        // Gaps from all lines are collected before any ground is laid, because ground is built
        // from left to right and the lines may stand in any order.
        foreach (var gapLine in gapLines)
            EachPlace(gapLine, (line, x) => gaps.Add((line, x, line.Number("a width", 1, length), line.Flag("arc"))));

        // The first tile lies under the previous pattern's last, which leaves no crack between their colliders.
        var start = -TileWidth;
        var first = true;
        foreach (var (line, x, width, arc) in gaps.OrderBy(gap => gap.X))
        {
            // In a pattern 40 long, a gap 3 wide may start anywhere from 4 to 29.
            if (x < SafeStart || x + width > length - SafeEnd)
                throw line.Mistake($"a pattern begins with {SafeStart} units of ground and ends with {SafeEnd}");
            if (x - start < ShortestBlock - TileWidth / 2)
                throw line.Mistake("this gap leaves no room for ground after the one before it");
            // Whole tiles seldom end exactly at x. The gap is therefore measured from the real end
            // of the ground, which keeps its width exact and its arc centred.
            var ground = BlockPlan.Between(BlockKind.Ground, GroundTop, start, x, leftEdge: !first);
            blocks.Add(ground);
            if (arc)
                LayArc(ground.End + width / 2, GroundTop);
            start = ground.End + width;
            first = false;
        }
        // The last stretch has no right edge, so that it joins the next pattern. Without gaps it
        // is the only ground and has no edge at either end.
        blocks.Add(BlockPlan.Between(BlockKind.Ground, GroundTop, start, length, leftEdge: !first, rightEdge: false));
    }

    void Lay(SourceLine line, float x)
    {
        switch (line.Keyword)
        {
            case "ledge":
                LayLedge(line, x);
                break;
            case "fall":
                LayFall(x, line.Flag("high") ? HighLedgeTop : LedgeTop);
                break;
            case "swamp" or "lava":
                LayPool(line, x);
                break;
            case "meat":
                LayMeat(line, x);
                break;
            case "arc":
                // At least two pieces are needed, since LayArc divides by the count less one.
                LayArc(x, Road(line) + Up(line), line.WholeOption("count", ArcPieces, 2, 15),
                    line.Option("speed", RunSpeed, 5, 15));
                break;
            case "trophy":
                things.Add(new("Collection", x, Road(line) + HeroCentre + Up(line)));
                break;
            case "tunnel":
                Stand(line, "BoneTunnel", x, GroundTop, TunnelPivot);
                break;
            case "fight" or "boss":
                Stand(line, (line.Keyword == "boss" ? "Boss" : "Rival") + line.Whole("an enemy", 1, Cast.Rivals), x, GroundTop);
                break;
            case "ptero" or "ptero-behind":
                // Objects added directly, without Stand, are not checked for footing and may hang
                // over a gap.
                things.Add(new(line.Keyword == "ptero" ? "PterodactylAmbush" : "PterodactylFollow", x, 8));
                break;
            case "cutscene":
                things.Add(new("BigBossTrigger", x, GroundTop));
                break;
            case "trigger":
                things.Add(new("Trigger_" + line.Choice("a kind", Triggers), x, GroundTop));
                break;
            case var word when Walkers.TryGetValue(word, out var walker):
                Stand(line, walker.Template, x, Road(line), walker.Height);
                break;
            case var word when Obstacles.TryGetValue(word, out var template):
                // Road uses up the flag it finds, so its answer is kept for the arc instead of
                // being asked for twice.
                var top = Road(line);
                Stand(line, template, x, top);
                if (line.Flag("arc"))
                    LayArc(x, top);
                break;
            default:
                throw line.Mistake($"a pattern cannot hold '{line.Keyword}'");
        }
    }

    /// <summary>
    /// With both flags on a line, 'high' wins and 'ledge' is left over for End to report.
    /// </summary>
    static float Road(SourceLine line) => line.Flag("high") ? HighLedgeTop : line.Flag("ledge") ? LedgeTop : GroundTop;

    static float Up(SourceLine line) => line.Option("up", 0, -6, 9);

    /// <summary>
    /// The length may not pass the pattern's end. At 38 in a pattern of 40 no length fits, as the
    /// limits are then 2.9 and 2.
    /// </summary>
    BlockPlan Block(SourceLine line, BlockKind kind, float x, float top) =>
        BlockPlan.Between(kind, top, x, x + line.Number("a length", ShortestBlock, length - x));

    void LayLedge(SourceLine line, float x)
    {
        var high = line.Flag("high");
        blocks.Add(Block(line, BlockKind.Ledge, x, high ? HighLedgeTop : LedgeTop));
        // The arc leads up from the level below and has its top where the ledge begins.
        if (line.Flag("arc"))
            LayArc(x, high ? LedgeTop : GroundTop, risingOnly: true);
    }

    void LayFall(float x, float top)
    {
        // The drop grows with the square of time and reaches JumpHeight after half of JumpSeconds,
        // like the second half of a jump.
        foreach (var seconds in FallMoments)
            things.Add(new("Meat", x + seconds * RunSpeed, top + HeroCentre - JumpHeight * MathF.Pow(2 * seconds / JumpSeconds, 2)));
    }

    void LayPool(SourceLine line, float x)
    {
        var pool = Block(line, line.Keyword == "lava" ? BlockKind.Lava : BlockKind.Swamp, x, GroundTop);
        // The ends after rounding to tiles are checked, and a single block must hold both, so a
        // pool cannot span a gap.
        RequireFooting(line, pool.Start, pool.End, GroundTop);
        blocks.Add(pool);
        if (line.Flag("arc"))
            LayArc((pool.Start + pool.End) / 2, GroundTop);
    }

    void LayMeat(SourceLine line, float x)
    {
        // The count must follow the position directly. 'meat 10 6 step=2' puts pieces at 10, 12
        // and so on to 20.
        var count = line.WholeOr(1, "a count", 1, 200);
        var step = line.Option("step", 1.5f, 0, 20);
        var rise = line.Option("rise", 0, -4, 4);
        var y = Road(line) + HeroCentre + Up(line);
        if (x + (count - 1) * step > length)
            throw line.Mistake("this meat runs past the end of the pattern");
        for (var i = 0; i < count; i++)
            things.Add(new("Meat", x + i * step, y + i * rise));
    }

    void LayArc(float apex, float top, int count = ArcPieces, float speed = RunSpeed, bool risingOnly = false)
    {
        for (var i = 0; i < (risingOnly ? count / 2 + 1 : count); i++)
        {
            // Runs evenly from -0.74 to 0.74 with 0 at the top; five pieces give -0.74, -0.37, 0,
            // 0.37 and 0.74. The outermost hang at about 45% of the jump's height, as 1 - 0.74² is
            // 0.45. A rising arc stops after the third.
            var along = ArcShare * (2f * i / (count - 1) - 1);
            things.Add(new("Meat", apex + along * speed * JumpSeconds / 2, top + HeroCentre + JumpHeight * (1 - along * along)));
        }
    }

    void Stand(SourceLine line, string template, float x, float top, float height = 0)
    {
        RequireFooting(line, x, x, top);
        things.Add(new(template, x, top + height));
    }

    void RequireFooting(SourceLine line, float from, float to, float top)
    {
        // Exact comparison of heights works because both sides come from the same constants.
        if (!blocks.Any(b => b.IsFooting && b.Top == top && b.Start <= from && to <= b.End))
            throw line.Mistake(FormattableString.Invariant($"'{line.Keyword}' has nothing to stand on at {from:0.#}"));
    }
}
