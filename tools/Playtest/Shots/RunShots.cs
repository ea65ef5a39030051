/*
 * Photographs the run itself: the country of each stage, the prizes, the hero's moves by day and
 * night, pursuits, the boss's cut scene and mishaps. Courses are written as short texts, with each
 * item followed by its position, and a shot is timed by how near the hero has come to a named
 * object and not by the clock alone. Still does this for one picture; the other methods carry on
 * in the same game and take strips.
 */
namespace Tarvosk.Playtest;

sealed class RunShots : IShotSet
{
    /// <summary>
    /// The part of the screen the hero keeps to, as fractions of its width and height. Some strips
    /// shift its sides with a copy.
    /// </summary>
    static readonly Rect AroundHero = new(0.04f, 0.14f, 0.36f, 0.78f);

    public void Take(Studio studio)
    {
        Still(studio, "run", "60; arc 14 count=6; gap 13 2.5; ledge 17 3; thorns 20; stone 26; ptero 26",
            "form 3", "Thorns", 10.5f);
        Still(studio, "run-fen", "60; swamp 12 4.5 arc; poison 20; geyser 23", "stage 2", "PoisonedBushes", 10.5f);
        Still(studio, "run-canyon", "60; tunnel 20; meat 17 5 up=-0.4; runner 14", "stage 3", "BoneTunnel", 10);
        Still(studio, "run-heights", "60; ledge 10 8; ledge 17 7 high; meat 12 4 ledge; meat 18 4 high; fight 21 6",
            "stage 4; night", "Rival6", 11);
        Still(studio, "run-volcano", "60; lava 11 4.5; lava-geyser 19; lava-stone 28", "stage 5; night", "LavaGeiser", 11);
        Still(studio, "run-rival", "60; meat 8 5; fight 21 3", "", "Rival3", 9);
        Prizes(studio);
        foreach (var light in (string[])["day", "night"])
            Moves(studio, light);
        Sprint(studio);
        Pursuit(studio, "chase");
        Pursuit(studio, "escape");
        CutScene(studio);
        Mishaps(studio);
    }

    /// <summary>
    /// One course for all the mishaps, so the waits must follow the order in which the hero meets
    /// things. A changed position or step length moves everything after it.
    /// </summary>
    static void Mishaps(Studio studio)
    {
        using var game = new TestGame().EnterCourse("200; tunnel 10,36; stone 56; ptero-behind 40; poison 100", "stage 3");
        // Held down, the key takes the hero under the first tunnel, at 10. It is released below so
        // that he runs into the second, at 36.
        game.UntilNear("BoneTunnel", 4).Hold(Key.C).Seconds(0.3f);
        Strip("crouch", 0.17f);
        game.Release(Key.C).Seconds(0.5f).UntilNear("BoneTunnel", 3.6f);
        Strip("tunnel", 0.08f);
        game.UntilNear("Stone", 2.5f);
        Strip("stone", 0.08f);
        // The tunnel and the stone have cost life points. They are given back so that he lives
        // through the pterodactyl and dies only at the poison.
        game.Hero.currentLifePoints = Constants.initialLifePoints;
        game.Until(() => Scene.Get<PterodactylFollowController>().isFlightRight).Seconds(1.3f);
        studio.Shoot("run-hover");
        game.Until(() => Scene.Get<PterodactylFollowController>().isAttack);
        Strip("swoop", 0.12f);
        game.UntilNear("PoisonedBushes", 1.6f);
        Strip("death", 0.2f);

        void Strip(string name, float step) =>
            studio.Strip("run-" + name, 6, () => game.Seconds(step), AroundHero with { Left = 0 }, columns: 6);
    }

    static void CutScene(Studio studio)
    {
        using var game = new TestGame().EnterCourse("120; cutscene 5; boss 95 7", "kind escape 4").UntilNear("BigBossTrigger", 0);
        studio.Strip("run-cut-scene", 12, () => game.Seconds(0.8f));
    }

    /// <summary>
    /// The subject must be something the course contains, since the wait is for the hero to come
    /// within the distance of it.
    /// </summary>
    static void Still(Studio studio, string name, string pattern, string settings, string subject, float distance)
    {
        using var game = new TestGame().EnterCourse(pattern, settings).UntilNear(subject, distance);
        studio.Shoot(name);
    }

    static void Prizes(Studio studio)
    {
        using var game = new TestGame()
            .WithLevels("level 3\n stage 1\n bone 1\n patterns p\npattern p 60\n trophy 20").EnterLevel(3);
        game.UntilNear("Collection", 13);
        // Bonuses are placed by hand 7, 9 and 11 units ahead of the hero and 2 above him, beside
        // the trophy from the course.
        foreach (var distance in (int[])[5, 7, 9])
            Pickups.Bonus.Spawn(game.Vusk.Node.Position + new Vector3(distance + 2, 2, 0));
        game.Seconds(0.3f);
        studio.Shoot("run-prizes");
    }

    /// <summary>
    /// Stride, jump and bite are taken in one game, in the order of the course: open ground, thorns
    /// at 8, a runner at 24. Each key goes down a fixed distance before its obstacle, so the strip
    /// starts with the move.
    /// </summary>
    static void Moves(Studio studio, string light)
    {
        using var game = new TestGame().EnterCourse("90; thorns 8 arc; runner 24", light).Seconds(4);
        studio.Strip($"run-stride-{light}", 12, () => game.Frames(2), AroundHero, columns: 6);
        game.UntilNear("Thorns", 4.4f).Hold(Key.UpArrow);
        studio.Strip($"run-jump-{light}", 12, () => game.Frames(5), AroundHero, columns: 6);
        game.UntilNear("EnemyRunner", 2.8f).Hold(Key.Space);
        studio.Strip($"run-bite-{light}", 12, () => game.Frames(3), AroundHero, columns: 6);
    }

    static void Sprint(Studio studio)
    {
        using var game = new TestGame().EnterCourse("30", "bone 5").Seconds(6);
        // Spawned right where the hero is, so that he picks it up at once; the wait below is for
        // its effect to begin.
        Pickups.Bonus.Spawn(game.Vusk.Node.Position).Get<BonusCollectScript>().currentBonus = BonusCollectScript.Bonuses.UnbeatableSprinter;
        game.Until(() => game.Hero.collectPattern).Seconds(1);
        studio.Strip("run-stride-sprint", 12, () => game.Frames(2), AroundHero with { Left = 0.2f, Right = 0.56f }, columns: 6);
    }

    static void Pursuit(Studio studio, string kind)
    {
        using var game = new TestGame().EnterCourse("40", $"kind {kind} 4").Seconds(0.6f);
        studio.Strip($"run-{kind}", 4, () => game.Seconds(0.7f), columns: 2);
        // The two kinds end differently: an escape is pictured with the pursuer less than 9
        // behind, a chase once the enemy is in its win mode. Both patterns also fail on null, so
        // the wait goes on while there is no enemy yet, up to the limit.
        if (kind == "escape")
            game.Hold(Key.C).Until(() => game.Run.spawnerManager.chasingEnemy is { distToHero: > 0 and < 9 }, 60);
        else
            game.Until(() => game.Run.spawnerManager.chasingEnemy is { winMode: true }, 200).Seconds(1.5f);
        studio.Strip($"run-{kind}-end", 4, () => game.Seconds(0.4f), columns: 2);
    }
}
