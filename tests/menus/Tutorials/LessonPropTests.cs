/*
 * Plays single lessons in a TestGame and checks the nodes that they show at two moments, while the
 * lesson acts and while it waits for the player. Open enters the level that carries the named
 * lesson; each test then steps time with Frames, Seconds or Until, or runs on to the stop with
 * UntilTutorialStops, and reads colours, active flags or particle effects from the scene. The
 * fight lesson is reached through EnterTutorials instead, and is watched in its first second.
 */
namespace Tarvosk.Tests.Menus;

/// <summary>How the things that a lesson acts out look while it acts and while it waits.</summary>
public class LessonPropTests
{
    /// <summary>
    /// Single throws unless exactly one level matches, so a misspelt lesson fails here. The slash
    /// ties the name to a whole path segment: "Swamp" would not find a path that ends in
    /// "/Tutorial7Swamp". Levels without a lesson give null, which is not true, and are passed
    /// over.
    /// </summary>
    static TestGame Open(string name) => new TestGame().EnterNewLevel(LevelLibrary.Game.Levels.Values
        .Single(level => level.Tutorial?.EndsWith("/" + name) == true).Number);

    [Fact]
    public void The_shield_button_is_dimmed_until_it_is_offered_and_again_once_pressed()
    {
        using var game = Open("Tutorial15Indestructibility").Frames(2);
        var button = Scene.Get("ButtonImmortalityTutorial");
        var dimmed = new Color(1, 1, 1, 0.4f);
        Assert.Equal((dimmed, dimmed), (button.Get<SpriteRenderer>().Color, button.Child("Symbol").Tint));

        game.UntilTutorialStops();
        Assert.Equal((Color.White, Color.White), (button.Get<SpriteRenderer>().Color, button.Child("Symbol").Tint));

        // The key is looked up in the settings with the control's enum value as index, so the test
        // holds for whatever key is bound.
        game.Press(game.Manager.settings.ControlsKeyCodes[(int)Settings.ControlsNames.Indestructibility]).Frames(2);
        Assert.Equal(dimmed, button.Get<SpriteRenderer>().Color);
    }

    [Theory]
    [InlineData("Tutorial9Geiser", GeiserScript.GeiserTypes.Water)]
    [InlineData("Tutorial13LavaGeiser", GeiserScript.GeiserTypes.Lava)]
    public void Each_geyser_lesson_shows_the_geyser_that_it_names(string name, GeiserScript.GeiserTypes kind)
    {
        using var game = Open(name).Frames(2);

        Assert.Equal(kind, game.Tutorial!.Node.Child("SceneObjects/Enemy").GetBelow<GeiserScript>().geiserType);
    }

    [Fact]
    public void The_stone_rolls_into_the_aura_and_bursts_on_it()
    {
        using var game = Open("Tutorial15Indestructibility").UntilTutorialStops();
        var threat = game.Tutorial!.Node.Descendant("Threat");
        // The burst is found by its place as the last child, so a child added to Threat after it
        // would break this test.
        var (stone, burst) = (threat.Child("Stone"), threat.Children[^1]);
        Assert.True(stone.Active && !burst.Active, "The stone was not there to be warded off");

        game.Press(game.Manager.settings.ControlsKeyCodes[(int)Settings.ControlsNames.Indestructibility]).Seconds(0.3f);
        Assert.True(stone.Active && !burst.Active, "The stone did not roll up to the aura");
        game.Until(() => burst.Active, limit: 3, what: "the stone to burst on the aura");
        Assert.False(stone.Active, "The stone stayed whole as it burst");
    }

    [Fact]
    public void A_rolling_lava_stone_sheds_embers_while_the_lesson_acts_and_none_while_it_waits()
    {
        using var game = Open("Tutorial12LavaStones");
        var stone = game.Tutorial!.Node.Child("SceneObjects/Enemy").Children[0];
        var embers = stone.Children[0].Get<ParticleEffect>();

        // An animator speed above 0 tells that the stone is rolling; the embers are read only
        // then.
        game.Until(() => stone.Get<Animator>().Speed > 0, what: "the stone to roll");
        Assert.True(embers.Rate == 100, $"A rolling lava stone sheds {embers.Rate} embers a second, not 100.");
        game.UntilTutorialStops();
        Assert.Equal(0, embers.Rate);
    }

    /// <summary>A lesson opens on its swamp already bubbling, as a run's swamp is by the time it comes into view.</summary>
    [Fact]
    public void A_swamp_bubbles_from_the_lessons_first_frame()
    {
        using var game = Open("Tutorial7Swamp").Frames(1);
        var bubbles = game.Tutorial!.Node.AllBelow<ParticleEffect>().Where(effect => effect.Node.Name == "Bubbles").ToList();
        // The effects need one bubble each on average: three pieces pass with 3 bubbles and fail
        // with 2. The check on Count is needed because with no effects at all 0 >= 0 would pass.
        Assert.True(bubbles.Count > 0 && bubbles.Sum(effect => effect.Count) >= bubbles.Count,
            $"{bubbles.Count} pieces of swamp open with {bubbles.Sum(effect => effect.Count)} bubbles.");
    }
}

public class FightLessonTests
{
    [Fact]
    public void A_fight_lesson_holds_still_without_its_hand_for_a_moment_before_it_acts()
    {
        using var game = new TestGame().EnterTutorials(forFights: true);
        var enemy = Scene.Find<TutorialVSManagerScript>()!.Node.Child("SceneObjects/Enemy");
        var hand = enemy.Child("FingerObject/finger");
        var acting = enemy.Get<Animator>();
        game.Seconds(0.1f);
        Assert.False(hand.Active || acting.Enabled, "The fight lesson acted out its game as it appeared, with no pause before the hand.");

        // This makes 0.8 seconds since the lesson opened, so the pause has to end between 0.1 and
        // 0.8 seconds.
        game.Seconds(0.7f);
        Assert.True(hand.Active && acting.Enabled);
    }
}
