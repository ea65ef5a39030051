namespace Tarvosk.Tests.Runner;

public class RunLookTests
{
    const int Members = 5;
    const float Scatter = 5;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_pack_spreads_over_its_stretch_and_its_members_never_move_in_step(int seed)
    {
        using var game = new TestGame { Seed = seed }
            .EnterCourse("90; pack 30", prepare: hero => hero.fearlessKillerLevel = Members - 1)
            .UntilNear("EnemiesContainer", 20).Seconds(0.4f);
        // The course comes round again, so the next pack may already be laid further on.
        var centre = Scene.FindAll<EnemiesContainer>().Select(container => container.Node.X).Where(x => x > game.X).Min();
        var pack = ObjectPool.findPrefabByName("EnemyRunner")!.GetSpawned().Where(member => Math.Abs(member.X - centre) < 2 * Scatter)
            .ToList();
        Assert.Equal(Members, pack.Count);

        var stretches = pack.Select(member => (int)((member.X - centre + Scatter) / (2 * Scatter / Members))).Order();
        Assert.Equal(Enumerable.Range(0, Members), stretches);
        AssertOutOfStep("Idle");

        game.Until(() => pack.All(member => member.GetBelow<Animator>().IsIn("Run"))).Seconds(0.5f);
        AssertOutOfStep("Run");

        // Copies of one clip started together stay within a short arc of its cycle; members each at their own step do not.
        void AssertOutOfStep(string state)
        {
            var steps = pack.Select(member => member.GetBelow<Animator>()).Select(animator =>
            {
                Assert.True(animator.IsIn(state), $"A member is in {animator.StateName()}, not {state}.");
                return animator.NormalizedTime() % 1;
            }).Order().ToList();
            var widestGap = steps.Zip(steps.Skip(1), (before, after) => after - before).Append(1 + steps[0] - steps[^1]).Max();
            Assert.True(widestGap < 0.7f, $"In {state} the pack keeps to {1 - widestGap:0.00} of a cycle: {string.Join(", ", steps)}.");
        }
    }

    [Fact]
    public void Dust_set_to_one_size_still_billows_in_puffs_of_several_shapes_and_many_sizes()
    {
        var dust = RunEffects.RunDust();
        var puffs = dust.Get<ParticleEffect>();
        using var game = TestGame.Stage(() => [dust]);
        // As a runner sets it for his speed.
        (puffs.Rate, puffs.StartSize) = (60, 0.3f);
        game.Seconds(1);
        var list = new DrawList();
        list.Fill();

        var drawn = Enumerable.Range(0, list.QuadCount).Select(quad => (Shape: list.Vertices[4 * quad].Uv,
            Width: Vector2.Distance(list.Vertices[4 * quad].Position, list.Vertices[4 * quad + 1].Position))).ToList();
        var shapes = drawn.GroupBy(puff => puff.Shape).ToList();
        Assert.True(shapes.Count >= 3, $"The dust has {shapes.Count} shapes.");
        var likeliest = shapes.MaxBy(shape => shape.Count())!.Select(puff => puff.Width).ToList();
        Assert.True(likeliest.Max() > 1.8f * likeliest.Min(), $"Its puffs are from {likeliest.Min():0.00} to {likeliest.Max():0.00} wide.");
    }
}
