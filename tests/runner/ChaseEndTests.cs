namespace Tarvosk.Tests.Runner;

/// <summary>How the big vusk closes a chase or an escape, played to its end.</summary>
public class ChaseEndTests
{
    /// <summary>A dawdler lets the bar run dry; the big vusk waits until he is 15 onto the ending platform, then runs him down.</summary>
    [Theory]
    [InlineData("chase")]
    [InlineData("escape")]
    public void An_empty_bar_brings_the_big_vusk_once_the_hero_is_on_the_ending_platform(string kind)
    {
        using var game = new TestGame().EnterCourse("30", $"kind {kind} 4", hero => hero.extraLifeCount = 1).Hold(Key.LeftArrow);
        var spawner = Scene.Get<SpawnerManager>();
        var boss = spawner.chasingEnemy!;
        game.Until(() => game.Hero.currentState == HeroGameState.HeroStates.deadRun, limit: 60);
        game.Until(() => float.IsPositiveInfinity(spawner.startPatternX));
        var endX = spawner.platforms[0].platformStartX;

        game.Until(() => boss.Node.Active);
        var camera = Camera.Main.Node.X;
        var onto = camera - endX;
        Assert.True(onto is >= 15 and < 17, $"the big vusk came with the camera {onto:0.0} past the start of the ending platform, not 15");
        Assert.Equal(-15, boss.Node.X - camera, 0.5f);

        game.UntilShown("ResurrectionDialog", limit: 20);
        Assert.Equal(HeroGameState.HeroStates.dead, game.Hero.currentState);
    }

    /// <summary>A second trigger of the closing scene, later in its pattern, leaves the pursuer to give up where he is.</summary>
    [Fact]
    public void The_pursuer_of_an_escape_gives_up_once()
    {
        using var game = new TestGame()
            .EnterCourse("30; meat 5 10", "bone 3; kind escape 4; final end\npattern end 120; cutscene 5; cutscene 20; boss 95 7")
            .Until(() => Model.GAME_STATE == GameStates.State_Inactive, limit: 100).Frames(1);
        var boss = Scene.Get<SpawnerManager>().chasingEnemy!.Node;
        var before = boss.X;
        game.Until(() => game.Shows("VSDialog"), () =>
        {
            game.Frames(1);
            Assert.True(boss.X > before - 1, $"the pursuer jumped back from {before:0.0} to {boss.X:0.0}");
            before = boss.X;
        });
        Assert.Equal((7, 7), (GameManagerScript.BOSS_VS, GameManagerScript.CURRENT_VS_ENEMY));
    }
}
