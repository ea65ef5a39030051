/*
 * Opens the Cave's lists in a headless game and checks what the player sees: prices under a press,
 * tallies after a purchase, the rows in view and the stamps and pictures on power-ups.
 * OpenCaveList gives the rows in order, and the tests pick them by index, so a change in the order
 * of a list changes which item a case is about.
 */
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
        // Size and sprite at rest, taken before the press so that the end of the test can ask for
        // exactly the same look.
        var (size, sprite) = Look(price);
        var at = TestGame.PixelAt(price.Position.XY);

        game.PointerDown(at).Frames(1);
        Assert.True(Look(price).Size.X < size.X && Look(price).Sprite != sprite, "The price does not look pressed");

        // Either way of ending the press must restore the price; in the second the pointer moves
        // one unit up and is never released.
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
        // The peaks over forty frames are kept, since a tally that has swollen may be back at rest
        // by the last one.
        var (swell, rock) = (new float[3], new float[3]);
        for (var frame = 0; frame < 40; frame++, game.Frames(1))
            foreach (var (i, tally) in tallies.Index())
                (swell[i], rock[i]) = (Math.Max(swell[i], tally.LocalScale.X), Math.Max(rock[i], Math.Abs(tally.LocalRotation)));

        // Swelling is judged first: a scale of 1.05 "stays" whatever the rotation, 1.2 with a
        // rotation of 0.4 "swells", and 1.2 with 5 "swells and rocks".
        static string Seen(float swell, float rock) =>
            swell < 1.1f ? "stays" : rock < 1 ? "swells" : "swells and rocks";
        Assert.Equal([shields, attacks, lives], Enumerable.Range(0, 3).Select(i => Seen(swell[i], rock[i])));
    }

    [Theory]
    [InlineData("Abilities")]
    [InlineData("Items")]
    [InlineData("Powerups")]
    public void A_list_opens_on_rows_that_are_seen(string list)
    {
        using var game = TestGame.Start("CaveScene");
        var first = game.OpenCaveList(list)[0].Get<SpriteRenderer>();
        var (whole, shown) = (first.Bounds, first.ShownBounds);
        // A row out of view can give negative sides, and two of them would multiply into a
        // positive area: -2 by -3 would count as 6.
        var seen = new Vector2(Math.Max(0, shown.Width), Math.Max(0, shown.Height));
        Assert.True(seen.X * seen.Y > 0.8f * whole.Width * whole.Height,
            $"Of the first row of {list}, {whole.Width:0.0} by {whole.Height:0.0}, only {seen.X:0.0} by {seen.Y:0.0} is seen.");
    }

    [Fact]
    public void An_owned_power_up_is_stamped_bought_and_the_multipack_shows_its_three_powers_in_a_line()
    {
        // Only tough skin is owned, which is the row at index 2.
        using var game = TestGame.Start("CaveScene", WithMeat(0, hero => hero.toughSkinState = HeroGameState.PowerUpState.unlimited));
        var rows = game.OpenCaveList("Powerups");
        Assert.Equal((true, "BOUGHT"), (game.Shows("boughtText/Stamp"), rows[2].Child("boughtText/Stamp").GetBelow<TextRenderer>().Text));
        Assert.All(rows.Where((_, entry) => entry != 2), row => Assert.False(row.Child("boughtText/Stamp").Active));

        // The pack's picture is the one child with a "Plus" in it; Single fails if there is none
        // or a second.
        var pack = rows[0].Children.Single(child => child.FindChild("Plus") != null);
        // Sorted by X, so the order checked is the one seen from left to right, not that of the
        // child nodes.
        Assert.Equal(["doubleJump", "Plus", "toughSkin", "Plus", "timeSlow"], pack.Children.OrderBy(part => part.X).Select(part => part.Name));
        // Heights are rounded to three decimals, so tiny float differences still count as one
        // line.
        Assert.Single(pack.Children.Select(part => MathF.Round(part.Y, 3)).Distinct());
    }

    /// <summary>
    /// Entries start at 1 because row 0 is the multipack, checked above.
    /// </summary>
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
