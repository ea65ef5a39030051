/*
 * Follows the reward banner through two missions that are finished shortly after one another. The
 * test reports them as finished straight to the missions manager and then steps through the
 * banner's timeline: the stamp, the stars, the second mission's turn and the end. The waits add
 * up, so changing one shifts every check after it.
 */
namespace Tarvosk.Tests.Missions;

public class RewardBannerTests
{
    [Fact]
    public void Missions_finished_close_together_are_stamped_complete_each_in_its_turn()
    {
        // Targets of 1e9 are out of reach of play, so a mission finishes only when the test says
        // so.
        using var game = new TestGame().WithMissions("1 death 1e9", "1 spendMeat 1e9", "1 slotMachine 1e9").EnterCourse("60").Seconds(1);
        var banner = MissionRewardRow.Instance.Node;
        string Says(string text) => banner.Child($"Canvas/{text}").Get<TextRenderer>().Text;
        void Finish(int id) => game.Manager.missionsManager.MissionFinished(game.Missions.GetMissionByID(id)!);

        Finish(1);
        // The effects may still be inactive right after the finish, and a plain search would leave
        // them out.
        var stars = banner.Child("Canvas/Stars").AllBelow<ParticleEffect>(includeInactive: true);
        var stamp = banner.Child("Canvas/Complited");
        // Stops at the first star, so the next line sees how far the stamp had come at that very
        // moment.
        game.Until(() => stars.Sum(effect => effect.Count) > 0, limit: 2);
        Assert.True(stamp.LocalScale.X > 0.5f, $"The stars burst before the stamp came down, at {stamp.LocalScale.X:0.00} of its size.");
        game.Seconds(1);
        Assert.Equal(("1 death 1e9", "Complete"), (Says("DescriptionText"), Says("ProgressText")));
        Assert.True(game.Shows("MissionReward/Canvas/Complited") && !game.Shows("MissionReward/Canvas/Reward"),
            "The banner of a finished mission shows its reward still to earn rather than the stamp.");

        Finish(2);
        game.Seconds(2.3f);
        Assert.True(Says("DescriptionText") == "1 spendMeat 1e9",
            $"3.3 s after the first of two missions was finished, the banner still announced \"{Says("DescriptionText")}\".");
        game.Seconds(3);
        Assert.False(banner.Active);
    }
}
