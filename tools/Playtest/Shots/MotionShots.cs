namespace Tarvosk.Playtest;

/// <summary>The creatures of a run in motion, frame by frame: a pack of small vusks, the hero's dust, and a pterodactyl's stroke.</summary>
sealed class MotionShots : IShotSet
{
    const int Pack = 5;

    public void Take(Studio studio)
    {
        using (var game = new TestGame().EnterCourse("90; pack 26", prepare: hero => hero.fearlessKillerLevel = Pack - 1)
            .UntilNear("EnemyRunner", 12))
        {
            studio.Strip("motion-pack-waiting", 4, () => game.Frames(6), new(0.3f, 0.12f, 1, 0.62f), columns: 2);
            game.UntilNear("EnemyRunner", 8.5f).Seconds(0.3f);
            studio.Strip("motion-pack-running", 8, () => game.Frames(4), new(0.2f, 0.12f, 1, 0.62f), columns: 2);
        }

        using (var game = new TestGame().EnterCourse("90").Seconds(3))
            studio.Strip("motion-dust", 8, () => game.Frames(5), new(0.02f, 0.14f, 0.3f, 0.42f), columns: 4);

        using (var game = new TestGame().EnterCourse("90; ptero 40").UntilNear("Pterodactyl", 11.5f))
            studio.Strip("motion-wing", 12, () => game.Frames(3), new(0.4f, 0.55f, 0.75f, 0.95f), columns: 6);
    }
}
