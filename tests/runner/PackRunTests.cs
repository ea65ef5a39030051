/*
 * Watches one fleeing pack for a few seconds and measures how far its neighbours draw apart or
 * together.
 */
namespace Tarvosk.Tests.Runner;

public class PackRunTests
{
    /// <summary>Each member of a fleeing pack surges and lags at its own pace, so the pack never runs as one rigid row.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_members_of_a_fleeing_pack_jostle_one_another(int seed)
    {
        using var game = new TestGame { Seed = seed }
            .EnterCourse("90; pack 30", prepare: hero => hero.fearlessKillerLevel = 4)
            .UntilNear("EnemiesContainer", 20).Seconds(0.4f);
        // Of the containers that lie ahead of the hero, the nearest is taken; Min throws if there
        // is none.
        var centre = Scene.FindAll<EnemiesContainer>().Select(container => container.Node.X).Where(x => x > game.X).Min();
        var pack = ObjectPool.findPrefabByName("EnemyRunner")!.GetSpawned().Where(member => Math.Abs(member.X - centre) < 10)
            .OrderBy(member => member.X).ToList();
        // The measuring waits until the whole pack runs, so that a staggered start does not pass
        // for jostling.
        game.Until(() => pack.All(member => member.GetBelow<Animator>().IsIn("Run")));
        // The list keeps the order of its first sorting, so both readings compare the same pairs
        // even if one runner overtakes another.
        float[] Gaps() => [.. pack.Zip(pack.Skip(1), (behind, ahead) => ahead.X - behind.X)];

        var before = Gaps();
        game.Seconds(2.5f);
        var after = Gaps();
        var most = before.Zip(after, (then, now) => Math.Abs(now - then)).Max();
        Assert.True(most > 1, $"Over 2.5 s no two neighbours in the pack draw more than {most:0.00} apart or together.");
    }
}
