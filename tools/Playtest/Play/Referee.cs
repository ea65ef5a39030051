namespace Tarvosk.Playtest;

/// <summary>Notes what hurt the hero, and where in which pattern. The player learns nothing from it.</summary>
sealed class Referee : IDisposable
{
    /// <summary>A sprint is loaded by the Cave's level of the sprinter, so it is laid under the name of that place, not its own.</summary>
    static readonly Dictionary<string, string> SprintNames = LevelLibrary.Game.SprinterPatterns.Index().ToDictionary(
        sprint => $"{Constants.LoadPatternsCollectMeat[(Constants.LoadPatternsCollectMeat.LastIndexOf('/') + 1)..]}{sprint.Index}",
        sprint => sprint.Item.Name);

    readonly TestGame game;
    readonly List<(string Name, float X)> laid = [];
    bool hasFallen;

    public Referee(TestGame game)
    {
        this.game = game;
        HeroGameState.OnCollision += NoteHit;
    }

    public List<string> Mishaps { get; } = [];

    /// <summary>The names of the patterns that have been laid, bonuses' too.</summary>
    public HashSet<string> Drawn { get; } = [];

    /// <summary>How many patterns the hero has set foot in.</summary>
    public int PatternsEntered => laid.Count(pattern => pattern.X <= game.Vusk.Node.X);

    /// <summary>To be called after each frame of a run.</summary>
    public void Watch()
    {
        const float Pit = -6;
        var latest = game.Run.spawnerManager.LatestPattern;
        if (latest.Name != null && SprintNames.TryGetValue(latest.Name, out var sprint))
            latest.Name = sprint;
        if (latest.Name != null && (laid.Count == 0 || laid[^1] != latest))
        {
            laid.RemoveAll(pattern => pattern.X >= latest.X);
            laid.Add(latest);
            Drawn.Add(latest.Name);
        }

        var isInPit = game.Vusk.Node.Y < Pit;
        if (isInPit && !hasFallen && game.Hero.currentLifePoints > 0)
            Note("fall");
        hasFallen = isInPit;
    }

    public void Dispose() => HeroGameState.OnCollision -= NoteHit;

    void NoteHit()
    {
        var body = game.Vusk.Node.Descendant("HurtBox").Get<Collider>().Bounds;
        var nearest = Scene.FindAll<Collider>().Where(collider => collider.Layer == Layers.Hazard || collider.Layer == Layers.Stone)
            .FirstOrDefault(collider => collider.Bounds.RoomTo(body) is { X: < 0.2f, Y: < 0.2f });

        Note(nearest?.Tag ?? Shattered());
    }

    /// <summary>A stone or a tunnel is back in its pool by the time its blow counts, but still lies where it broke.</summary>
    string Shattered() => ((string[])[Tags.Stone, Tags.LavaStone, Tags.BoneTunnel]).MinBy(tag => ObjectPool.findPrefabByName(tag)!.GetPooled()
        .Select(wreck => Math.Abs(wreck.X - game.Vusk.Node.X)).DefaultIfEmpty(float.PositiveInfinity).Min())!;

    void Note(string what)
    {
        var x = game.Vusk.Node.X;
        var pattern = laid.FindLast(pattern => pattern.X <= x);
        Mishaps.Add($"{what} at {pattern.Name ?? "the start"} {x - pattern.X:0}");
    }
}
