/*
 * Starts a scene with or without adverts to show and checks, three seconds in, whether its prize
 * button can be clicked.
 */
using Tarvosk.Tests.Core;

namespace Tarvosk.Tests.Economy;

/// <summary>The button that offers a prize for watching an advert.</summary>
public sealed class AdvertPrizeButtonTests
{
    [Theory]
    [InlineData("ShopScene", "adButton", true)]
    [InlineData("ShopScene", "adButton", false)]
    [InlineData("MainMenuScene", "getFree", true)]
    [InlineData("MainMenuScene", "getFree", false)]
    public void The_prize_is_offered_only_while_an_advert_is_there_to_watch(string scene, string button, bool videoReady)
    {
        using var game = TestGame.Start(scene, _ =>
        {
            // Only the case without a video swaps the package; the other keeps what the test game
            // set up.
            if (!videoReady)
                AdsManager.Instance.Package = new NoAdverts();
        });
        game.Seconds(3);
        Assert.Equal(videoReady, game.CanClick(button));
    }
}
