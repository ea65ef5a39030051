/*
 * Checks the aids for building fights: the enemy preview, the test mode and the sprite mask. The
 * first two act on a normal fight through a spawner added to the scene or the static isTest
 * switch, while the mask is staged alone without a fight.
 */
using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

/// <summary>The aids for making fights, which an ordinary fight never uses.</summary>
public class WorkshopTests
{
    [Fact]
    public void The_preview_swaps_the_enemy_but_never_in_play()
    {
        using var game = new FightSetup().Start();
        // Without isPreviewing the enemyID must have no effect, so the fight keeps enemy 1.
        Scene.Add(new("Preview", new VSSpawnerManager { enemyID = 7 }));
        Assert.True(game.Frames(2).Shows("VS_Enemy1(Clone)"));

        Scene.Add(new("Preview", new VSSpawnerManager { enemyID = 7, isPreviewing = true }));
        Assert.True(game.Frames(2).Shows("VS_Enemy7(Clone)"));
        Assert.False(game.Shows("VS_Enemy1(Clone)"));
    }

    [Fact]
    public void In_test_mode_every_way_out_leads_to_another_fight()
    {
        using var game = new FightSetup().Start();
        Controller.isTest = true;
        game.Press(Key.Escape).ClickWhenReady("MenuLevels").UntilScene(Constants.GAME_SCENE_LOADING);
        Assert.Equal(Constants.GAME_SCENE_VS, Manager.NextLoadedScene);
    }

    [Fact]
    public void A_masked_sprite_wipes_in_and_later_fades_away()
    {
        var (sprite, mask) = (new SpriteRenderer("vs/paw"), new SpriteMaskAnimation());
        using var game = TestGame.Stage(() => [new Node("Claws", sprite, mask)]);
        // The mask hides the sprite by cutting its width to 0, not through its alpha.
        Assert.Equal(0, sprite.Cut.Width);
        mask.ShowSprite(SpriteMaskAnimation.AnimationType.LeftToRight, animSpeed: 1, hideAfterTime: 1);
        game.Seconds(0.5f);
        Assert.Equal((1, 1), (MathF.Round(sprite.Cut.Width, 2), sprite.Alpha));
        // Long enough for both the one-second hold and the fade after it.
        game.Seconds(7);
        Assert.Equal((SpriteMaskAnimation.ObjectState.NONE, 0), (mask.objectState, sprite.Alpha));
    }
}
