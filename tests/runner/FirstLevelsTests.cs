namespace Tarvosk.Tests.Runner;

/// <summary>The first levels as a new player comes to them: from an empty profile, through the menu, one after another.</summary>
public class FirstLevelsTests
{
    const string Hole = "a hole";
    const string Controls = "the controls";
    const int Levels = 3;

    /// <summary>What hurts the hero when he touches it, by its tag.</summary>
    static readonly string[] Hazards =
        ["Thorns", "PoisonedBushes", "Swamp", "Lava", "Geiser", "LavaGeiser", "Ptero", "Stone", "LavaStone", "BoneTunnel"];

    /// <summary>The banner of each lesson of these levels, with the danger that the lesson shows.</summary>
    static readonly Dictionary<string, string> Lessons = new() { ["GAPS"] = Hole, ["THORNS"] = "Thorns" };

    [Fact]
    public void A_new_player_meets_each_danger_only_in_the_level_whose_lesson_shows_it()
    {
        using var game = new TestGame().Launch();
        var errands = new Errands(game, seed: 1);
        var taught = new HashSet<string>();
        var faults = new List<string>();
        var openings = new List<string>();

        for (var level = 1; level <= Levels; level++)
        {
            errands.ReturnToMenu();
            errands.StartLevel(level);
            game.Until(() => Scene.Find<ControlsSwitchDialog>() != null || game.Tutorial != null, limit: 5);
            var lesson = Scene.Find<ControlsSwitchDialog>() != null ? Controls : Lessons.Keys.SingleOrDefault(game.ShowsText) ?? "a lesson";
            openings.Add(lesson);
            var danger = Lessons.GetValueOrDefault(lesson);
            if (danger != null)
                taught.Add(danger);

            var met = new HashSet<string>();
            var result = new LevelPlayer(game) { OnHoldUp = errands.GetRunGoing, OnFrame = () => met.UnionWith(InView(game)) }.Play();
            Assert.True(result.IsWon, $"level {level}: {result}");
            faults.AddRange(met.Except(taught).Select(thing => $"{thing} in level {level}, before its lesson"));
            if (danger != null && !met.Contains(danger))
                faults.Add($"{danger} not in level {level}, after its lesson");
            game.ClickWhenReady("WinDialog/NextLevel");
        }

        // The controls dialog takes the place of the first level's lesson, and it shows no danger.
        Assert.Equal([Controls, "GAPS", "THORNS"], openings);
        Assert.Empty(faults);
    }

    /// <summary>The dangers that the player can see, once the run is going.</summary>
    static IEnumerable<string> InView(TestGame game)
    {
        if (!game.Vusk.IsRunning)
            yield break;
        var view = Camera.Main.View;
        foreach (var root in (string[])["EnemiesRoot", "PlatformsRoot"])
            foreach (var node in Active(Scene.Get(root)))
                if (node.Tag is { } tag && Hazards.Contains(tag) && node.X > view.Left && node.X < view.Right)
                    yield return tag;

        // The ground coming into view, a little below its top, so that a ledge above it does not count.
        if (Physics.OverlapCircle(new(view.Right - 0.2f, WorldMeasures.GroundTop - 0.3f), 0.1f, Layers.Ground) == null)
            yield return Hole;
    }

    static IEnumerable<Node> Active(Node parent) =>
        parent.Children.Where(child => child.Active).SelectMany(child => Active(child).Prepend(child));
}
