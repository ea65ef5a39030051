namespace Tarvosk.Playtest;

/// <summary>
/// All that the player knows of the level. It takes in only what is inside the view, and hands each look on a reaction time later.
/// </summary>
sealed class Eyes(bool isCasual)
{
    public const int ReactionFrames = 12;

    const float Interval = Planner.Beat * Time.Step;

    /// <summary>From the fall of a jet to its next rise, at the very least.</summary>
    const float GeyserRest = 1.7f;

    readonly Queue<Glimpse> onTheirWay = [];
    readonly Node[] roots = [Scene.Get("PlatformsRoot"), Scene.Get("EnemiesRoot")];
    Glimpse latest = new();
    Glimpse? spare;

    /// <summary>Takes a look, once a beat, and gives the one of a reaction time ago; null while there is none that old.</summary>
    public Glimpse? Look()
    {
        var before = latest;
        latest = spare ?? new();
        latest.View = Camera.Main.View;
        latest.Things.Clear();
        foreach (var root in roots)
            for (var i = 0; i < root.Children.Count; i++)
                if (root.Children[i].Active && Make(root.Children[i]) is { } thing && thing.Box.Overlaps(latest.View) && !Overlooks(thing))
                    latest.Things.Add(Compare(Crop(thing), before));

        // A high jump takes the ground out of the view, but not out of mind.
        foreach (var thing in before.Things)
            if (thing.Box.Top < latest.View.Bottom && thing.Box.Right > latest.View.Left && thing.Box.Top >= WorldMeasures.GroundTop - 0.1f)
                latest.Things.Add(thing with { Box = thing.Box.Moved(new(thing.Velocity.X * Interval, 0)), Lull = 0 });

        onTheirWay.Enqueue(latest);
        return spare = onTheirWay.Count > ReactionFrames / Planner.Beat ? onTheirWay.Dequeue() : null;
    }

    bool Overlooks(Sighting thing) => isCasual && thing.Sort == Sort.Meat;

    static Sighting? Make(Node node)
    {
        if (node.Find<Collider>() is not { Enabled: true } collider)
            return node.Find<GeiserScript>() is { } geyser ? Geyser(geyser) : null;

        Sort? sort = node.Tag switch
        {
            Tags.Thorns or Tags.Swamp or Tags.BoneTunnel or Tags.Stone => Sort.Harm,
            Tags.PoisonedBushes or Tags.Lava or Tags.LavaStone => Sort.Doom,
            Tags.BoneCollect or Tags.BonusCollect => Sort.Meat,
            Tags.Ptero => node.Find<PterodactylController>() != null ? Sort.BirdAhead : Sort.BirdBehind,
            _ when collider.Layer == Layers.Ground => Sort.Floor,
            _ when node.Find<CollectionCollect>() != null => Sort.Trophy,
            _ when node.Find<EnemyRunnerController>() is { isDead: false } => Sort.Runner,
            _ => null,
        };
        return sort == null ? null : new(node, sort.Value, collider.Bounds)
        {
            Rolls = node.Tag is Tags.Stone or Tags.LavaStone,
            IsTunnel = node.Tag == Tags.BoneTunnel,
            IsStriking = node.Tag == Tags.Ptero && !node.GetBelow<Animator>().IsIn("Fly"),
        };
    }

    static Sighting Geyser(GeiserScript geyser) =>
        new(geyser.Node, geyser.geiserType == GeiserScript.GeiserTypes.Lava ? Sort.Doom : Sort.Harm, geyser.colider.Get<Collider>().Bounds)
        {
            IsStriking = geyser.colider.Active,

            // A still vent splutters before it spouts.
            Lull = geyser.ParticleSystem.Node.Active ? 0 : GeiserScript.Grace,
        };

    static Sighting Compare(Sighting thing, Glimpse before)
    {
        if (thing.Sort is Sort.Floor or Sort.Meat)
            return thing;
        foreach (var last in before.Things)
            if (last.Source == thing.Source)
                return thing with
                {
                    Velocity = (thing.Box.Center - last.Box.Center) / Interval,
                    Watched = last.IsStriking == thing.IsStriking ? last.Watched + Interval : 0,
                    Lull = thing.IsStriking ? 0 : last.IsStriking ? GeyserRest : Math.Max(thing.Lull, last.Lull - Interval),
                };
        return thing;
    }

    /// <summary>Where a floor ends is not known until the end is in view.</summary>
    Sighting Crop(Sighting thing) =>
        thing.Sort == Sort.Floor && thing.Box.Right > latest.View.Right ? thing with { Box = thing.Box with { Right = latest.View.Right } } : thing;
}
