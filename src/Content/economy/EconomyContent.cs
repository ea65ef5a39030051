/*
 * Fills the catalogue with the economy's scenes and templates; the store and slot machine scenes
 * are passed as build methods, not built here.
 */
namespace Tarvosk.Content;

/// <summary>The Cave, the shop, the lottery and the prizes.</summary>
static class EconomyContent
{
    public static void Register(Catalogue catalogue)
    {
        CaveScene.Register(catalogue);
        CaveLists.Register(catalogue);
        ShopRows.Register(catalogue);
        RewardWidgets.Register(catalogue);
        catalogue.AddScene(Constants.GAME_SCENE_STORE, ShopScene.Build);
        catalogue.AddScene(Constants.GAME_SCENE_SLOTMACHINE, LotteryScene.Build);
    }
}
