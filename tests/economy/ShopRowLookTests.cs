/*
 * Opens the shop's list of goods and gathers every row with a missing or overflowing text before
 * failing, so one run names them all.
 */
namespace Tarvosk.Tests.Economy;

/// <summary>What the shop's rows tell a player about their goods.</summary>
public sealed class ShopRowLookTests
{
    [Fact]
    public void Every_single_good_says_what_it_does_within_its_own_row()
    {
        using var game = TestGame.Start("ShopScene");
        List<string> wrong = [];
        // Only single goods have a description, which sorts out the packs. The count of 8 keeps
        // the test from passing on an empty list.
        var singles = game.OpenShopList("Store").Where(row => row.FindChild("Canvas/Description") != null).ToList();
        Assert.Equal(8, singles.Count);
        foreach (var row in singles)
        {
            var title = row.Child("Canvas/Title").Get<TextRenderer>().Text;
            var words = row.Child("Canvas/Description").Get<TextRenderer>();
            // The name is checked first because the later messages use it.
            if (title.Trim() == "")
                wrong.Add($"The good that says \"{words.Text}\" has no name");
            else if (words.Text.Trim() == "")
                wrong.Add($"{title} says nothing of what it does");
            else if (!row.Get<SpriteRenderer>().Bounds.Contains(words.Bounds))
                wrong.Add($"What {title} does runs out of its row");
        }
        Holdings.AssertNoRowWrong(wrong);
    }
}
