/*
 * Walks one game through the goods, the social tab and the advert's prize, so each picture depends
 * on the scrolling and clicks before it.
 */
namespace Tarvosk.Playtest;

/// <summary>The shop's tabs at both ends, and the prize of its advert.</summary>
sealed class ShopShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Start("ShopScene", hero =>
        {
            (hero.currentMeatsCollected, hero.visitQuorbelPage) = (41250, true);
            hero.enableToughSkin();
        }).Seconds(2);
        studio.Shoot("shop-goods-top");
        var goods = game.OpenShopList("Store");
        game.ScrollTo(goods[5]);
        studio.Shoot("shop-goods-middle");
        // The list is scrolled to its last item, but the purchase clicked is on the one before it,
        // goods[^2].
        game.ScrollTo(goods[^1]).Click(goods[^2].Child("Canvas/buy_meats")).Seconds(0.25f);
        studio.Shoot("shop-goods-end");

        var tasks = game.OpenShopList("Social");
        game.Click(tasks[0].Child("buy_on")).Seconds(0.4f);
        studio.Shoot("shop-social-top");
        game.ScrollTo(tasks[^1]);
        studio.Shoot("shop-social-end");

        game.Click("adButton").UntilShown("RewardInfo").Seconds(0.5f);
        studio.Shoot("shop-prize");
    }
}
