/*
 * Opens the scores scene and works its achievements list by click and by finger, then reads the
 * mixer's voices or the list's height to see how it answered.
 */
namespace Tarvosk.Tests.Missions;

/// <summary>The achievements list under a player's hand: a claim that clicks, and a list that follows the finger back.</summary>
public class AchievementListTests
{
    static readonly Vector2 OverAchievements = new(480, 300);

    static TestGame Open(Action<HeroGameState>? prepare = null, bool touch = false) =>
        TestGame.Start(Constants.GAME_SCENE_SCORES, prepare, touch).Seconds(1);

    static bool IsHeard(SoundNames sound) => Mixer.Voices.Any(voice => voice.Clip.Name.EndsWith($"/{sound}"));

    [Fact]
    public void A_claim_clicks()
    {
        // Three finished levels give the list a prize to claim.
        using var game = Open(hero => hero.levelsFinished = 3);
        game.Click("GetPrize");
        Assert.True(IsHeard(SoundNames.BtnClickSound), "Claiming a prize made no click.");
    }

    [Fact]
    public void A_list_pulled_past_its_top_follows_the_finger_back_before_it_is_let_go()
    {
        using var game = Open(touch: true);
        var list = Scene.Get<AchievementsTableGenerator>().Node;
        var (start, top) = (list.Y, OverAchievements + new Vector2(0, 300));
        // The finger goes down at height 600 and is dragged to 0. It stays down until the last
        // line, so the return is measured while the list is still held.
        game.PointerDown(top).PointerMove(top - new Vector2(0, 600)).Frames(3);
        Assert.True(Scene.Get<AchievementsTableGenerator>().firstRow!.Y < 0, "The pull did not bring the first row below the middle.");

        game.PointerMove(top).Frames(3);
        Assert.True(Math.Abs(list.Y - start) < 0.05f, $"Brought back up, the list stood {list.Y - start:0.00} from where it began.");
        game.PointerUp(top);
    }
}
