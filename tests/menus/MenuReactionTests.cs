/*
 * Plays the main menu frame by frame and watches its sounds, animator states and the offset of the
 * Shaken node. Two tests first wait for the creature's roar, which sets their clock: one then
 * holds a finger down and counts bites, the other compares the peak shake of the roar with that of
 * the eruption. The third opens a stage and closes it by button or by key.
 */
namespace Tarvosk.Tests.Menus;

/// <summary>What the start screen's creature and volcano do to a player's hand and view, and how the level map closes.</summary>
public class MenuReactionTests
{
    static float Jolt => Scene.Get("Shaken").LocalPosition.XY.Length();

    [Fact]
    public void A_finger_held_on_the_creature_bites_once()
    {
        // The creature does not bite in mid-roar, so two more seconds let the roar pass before the
        // finger goes down.
        using var game = Menu.Open().Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3).Seconds(2);
        game.Device.HasTouch = true;
        var creature = game.PointOn("VuskContainer")!.Value;
        game.PointerDown(creature);
        var (bites, wasHeard) = (0, false);
        for (var frame = 0; frame < 180; frame++)
        {
            var heard = Menu.IsHeard(SoundNames.JawSnap);
            // A snap can be heard over several frames; counting only the change from silent to
            // heard makes it one bite.
            bites += heard && !wasHeard ? 1 : 0;
            wasHeard = heard;
            game.Frames(1);
        }
        game.PointerUp(creature);

        Assert.True(bites == 1, $"A finger held on the creature for three seconds made it bite {bites} times, not once.");
    }

    [Fact]
    public void The_eruption_shakes_the_view_harder_than_the_creatures_roar()
    {
        using var game = Menu.Open().Until(() => Menu.IsHeard(SoundNames.VuskRoar), limit: 3).Seconds(0.6f);
        var (roar, eruption) = (0f, 0f);
        // The condition also samples the shake at each check, so the roar's peak is gathered right
        // up to the eruption's start.
        game.Until(() =>
        {
            roar = Math.Max(roar, Jolt);
            return Scene.Get("VolcanoMenu").Get<Animator>().IsIn("Eruption");
        }, limit: 4);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            eruption = Math.Max(eruption, Jolt);
        }

        Assert.InRange(roar, 0.01f, 0.1f);
        Assert.True(eruption > 0.15f, $"The eruption moved the view by {eruption:0.000} at most, no more than the roar's tremor.");
    }

    [Theory]
    [InlineData("ButtonBack")]
    [InlineData("Escape")]
    public void Closing_a_stage_takes_its_levels_and_arrows_away(string way)
    {
        using var game = Menu.Open(levelsWon: 10).Follow("PlayButton", "Stage_1").Seconds(1);
        Assert.True(game.Shows("LevelsLayout") && game.Shows("nextStageButton"));

        if (way == "Escape")
            game.Press(Key.Escape);
        else
            game.Follow(way);
        game.Seconds(1);

        Assert.True(game.Shows("Stage_2"));
        Assert.False(game.Shows("LevelsLayout") || game.Shows("nextStageButton") || game.Shows("Level_1_1"),
            "The level map closed but left its levels or its arrows over the stages.");
    }
}
