/*
 * Checks how a template's pool hands out, takes back and loses its instances. The stage is made
 * before the template, and a pool of two is filled ahead of each test. The built counter rises
 * whenever the template's builder runs, which tells a reused node from a new one.
 */
namespace Tarvosk.Tests.Core;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestGame game = TestGame.Stage(() => []);
    readonly Template stone;
    int built;

    public ObjectPoolTests()
    {
        stone = new("Stone", () => new($"Stone {++built}"));
        stone.CreatePool(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Builds_only_when_nothing_living_is_left_on_the_shelf()
    {
        var (first, second) = (stone.Spawn(), stone.Spawn());
        first.Recycle();
        Assert.False(first.Active);

        var again = stone.Spawn(Scene.Add(new Node("Root").At(10, 0)), new(1, 2, 0));
        // The recycled node comes back, with the parent's 10 and its own 1 making 11, and nothing
        // new was built.
        Assert.Equal((first, true, new Vector3(11, 2, 0), 2), (again, again.IsActiveInScene, again.Position, built));

        second.Recycle();
        // Destroyed while on the shelf, and first is in use, so the next Spawn has to build a
        // third.
        second.Destroy();
        game.Frames(1);
        Assert.True(stone.Spawn().IsActiveInScene);
        Assert.Equal((3, 2), (built, stone.CountSpawned()));
    }

    [Fact]
    public void A_stranger_is_destroyed_but_one_recycled_twice_is_not()
    {
        var (own, stranger) = (stone.Spawn(), new Template("Bush", () => new("Bush")).Spawn());
        own.Recycle();
        own.Recycle();
        stranger.Recycle();
        game.Frames(1);

        // The second Recycle adds no second entry, or three would be pooled.
        Assert.Equal((false, true, 2), (own.IsGone, stranger.IsGone, stone.CountPooled()));
    }

    [Fact]
    public void Takes_everything_back_but_what_was_destroyed_and_knows_its_instances_by_name()
    {
        var kept = stone.Spawn();
        stone.Spawn().Destroy();
        game.Frames(1);
        ObjectPool.RecycleAll();

        Assert.Equal([kept], stone.GetPooled());
        Assert.Same(stone, ObjectPool.findPrefabByName(kept));
        Assert.Null(ObjectPool.findPrefabByName(new Node("Bush")));
    }
}
