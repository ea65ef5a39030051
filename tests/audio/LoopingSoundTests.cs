using Tarvosk.Tests.Vs;

namespace Tarvosk.Tests.Audio;

/// <summary>The sounds that loop, played for longer than their clips: the tune goes on and comes round to its start.</summary>
public class LoopingSoundTests
{
    static GameManagerScript Manager => GameManagerScript.Instance;

    /// <summary>Where a looping sound is heard, how to get it going there, and the channel that carries it.</summary>
    sealed record Loop(string Where, string Clip, Func<TestGame> Start, Func<AudioSource> Channel);

    static readonly Loop[] Loops =
    [
        new("a run", "music/runnerSceneMusic_1", () => new TestGame().EnterCourse("60").Seconds(1), () => Manager.musicChannel!),
        new("the Cave", "music/CaveMusic_1", () => TestGame.Start(Constants.GAME_SCENE_CAVE).Seconds(1), () => Manager.musicChannel!),
        new("a duel", "music/VSMusic_1", () => new FightSetup().Start().WithoutLuck().Seconds(4), () => Manager.musicChannel!),
        new("rolling stones", "effects/RollingStone", RollingStones, () => Manager.stoneEffectChannel!),
        new("the shield", "effects/indestructibleLoop", () => new TestGame().EnterCourse("60", prepare: hero => hero.indestructibilityCount = 1)
            .Seconds(1).Press(Key.Z).Seconds(0.5f), () => Manager.immortalEffectChannel!),
    ];

    /// <summary>No level rolls them yet; a stone only says when it bursts.</summary>
    static TestGame RollingStones()
    {
        var game = new TestGame().EnterCourse("60").Seconds(1);
        Manager.PlayStoneSound(true, false);
        return game.Frames(1);
    }

    public static TheoryData<string> Places => [.. Loops.Select(loop => loop.Where)];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_loop_plays_on_past_the_end_of_its_clip_and_comes_round_again(string where)
    {
        var loop = Array.Find(Loops, candidate => candidate.Where == where)!;
        using var game = loop.Start();
        var channel = loop.Channel();
        Assert.True(channel.IsPlaying && channel.Clip!.Name == loop.Clip, $"{where}: {loop.Clip} is not playing");
        var (length, from) = (channel.Clip.Seconds, channel.Position);
        Assert.True(from >= 0 && from < length, $"{where}: {loop.Clip} is {from} s into a clip of {length} s");

        var played = length * 1.5f;
        game.Seconds(played);
        Assert.True(channel.IsPlaying, $"{where}: {loop.Clip} stopped after one play-through");
        var expected = (from + played) % length;
        Assert.True(Math.Abs(channel.Position - expected) < 0.1f,
            $"{where}: {loop.Clip} is {channel.Position:0.00} s in, {played:0.0} s after it was {from:0.00} s in");
    }
}
