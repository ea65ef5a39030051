using static Tarvosk.Tests.Economy.Holdings;

namespace Tarvosk.Tests.Economy;

/// <summary>How the rows of the Cave's lists look as they are pressed and bought from.</summary>
public sealed class CaveListLookTests
{
    [Theory]
    [InlineData("let go")]
    [InlineData("dragged off")]
    public void A_pressed_price_sinks_and_comes_back_up_once_the_press_is_over(string how)
    {
        using var game = TestGame.Start("CaveScene", WithMeat(0));
        var price = game.OpenCaveList("Abilities")[1].Child("buyMeat");
        var (size, sprite) = Look(price);
        var at = TestGame.PixelAt(price.Position.XY);

        game.PointerDown(at).Frames(1);
        Assert.True(Look(price).Size.X < size.X && Look(price).Sprite != sprite, "The price does not look pressed");

        if (how == "let go")
            game.PointerUp(at).Frames(1);
        else
            game.PointerMove(TestGame.PixelAt(price.Position.XY + new Vector2(0, 1))).Frames(1);
        Assert.Equal((size, sprite), Look(price));
    }

    static (Vector2 Size, Sprite? Sprite) Look(Node button) =>
        (button.Get<SpriteRenderer>().Bounds.Size, button.Get<SpriteRenderer>().Sprite);

    [Theory]
    [InlineData(0, "swells and rocks", "swells and rocks", "swells and rocks")]
    [InlineData(1, "swells and rocks", "swells and rocks", "swells and rocks")]
    [InlineData(2, "swells", "stays", "stays")]
    [InlineData(3, "stays", "swells", "stays")]
    [InlineData(4, "stays", "stays", "swells")]
    public void A_pack_rocks_the_three_tallies_and_a_single_kind_only_swells_its_own(
        int item, string shields, string attacks, string lives)
    {
        using var game = TestGame.Start("CaveScene", WithMeat(20_000));
        var row = game.OpenCaveList("Items")[item];
        game.ScrollTo(row).ClickOn(row.Child("buyMeat"));

        var tallies = Scene.Get("ItemsLeftList").Children;
        var (swell, rock) = (new float[3], new float[3]);
        for (var frame = 0; frame < 40; frame++, game.Frames(1))
            foreach (var (i, tally) in tallies.Index())
                (swell[i], rock[i]) = (Math.Max(swell[i], tally.LocalScale.X), Math.Max(rock[i], Math.Abs(tally.LocalRotation)));

        static string Seen(float swell, float rock) =>
            swell < 1.1f ? "stays" : rock < 1 ? "swells" : "swells and rocks";
        Assert.Equal([shields, attacks, lives], Enumerable.Range(0, 3).Select(i => Seen(swell[i], rock[i])));
    }

    [Theory]
    [InlineData(1, "ui/items/doubleJump")]
    [InlineData(2, "ui/items/toughSkin")]
    [InlineData(3, "ui/items/timeSlow")]
    public void A_power_up_row_shows_the_power_it_sells(int entry, string picture)
    {
        using var game = TestGame.Start("CaveScene");
        var row = game.OpenCaveList("Powerups")[entry];
        Assert.Equal(picture, row.Child("powerupsObject").Get<SpriteRenderer>().Sprite!.Name);
    }
}
