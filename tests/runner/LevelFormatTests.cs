/*
 * Holds the text format of levels to its rules. Most tests hand LevelLibrary pairs of a file name
 * and its text, then look at the exception it throws or at the blocks and levels it has built. The
 * test of the pool reads the game's own library instead, and enters a level first so that
 * ObjectPool can be asked for each thing by name.
 */
namespace Tarvosk.Tests.Runner;

public class LevelFormatTests
{
    [Fact]
    public void Every_pattern_is_made_of_things_that_the_pool_holds()
    {
        using var game = new TestGame().EnterLevel(1);
        foreach (var name in LevelLibrary.Game.Patterns.Values.SelectMany(plan => plan.Things).Select(thing => thing.Template)
            .Distinct())
            Assert.NotNull(ObjectPool.findPrefabByName(name));
    }

    [Theory]
    [InlineData("  thorns 5", "a.txt:1: an indented line needs a block")]
    [InlineData("pattern p 40\n\n  # a note\n  thorn 5", "a.txt:4: a pattern cannot hold 'thorn'")]
    [InlineData("pattern p 40\n  thorns 10,50", "a.txt:2: a position must be a number from 0 to 40, not '50'")]
    [InlineData("pattern p 40\n  thorns 21\n  gap 19 4", "a.txt:2: 'thorns' has nothing to stand on at 21")]
    [InlineData("pattern p 40\n  stone 21 ledge", "a.txt:2: 'stone' has nothing to stand on")]
    [InlineData("pattern p 40\n  gap 34 4", "a.txt:2: a pattern begins with")]
    [InlineData("pattern p 40\n  gap 10,13 4", "a.txt:2: this gap leaves no room")]
    [InlineData("pattern p 40\n  meat 5 3 upp=2", "a.txt:2: 'meat' does not take 'upp=2'")]
    [InlineData("pattern p 40\npattern p 30", "a.txt:2: pattern p is defined twice")]
    [InlineData("level 1\n  bone 1\n  patterns q", "a.txt:3: no pattern is called 'q'")]
    [InlineData("pattern p 40\nlevel 1\n  patterns p", "a.txt:2: 'level' needs a 'bone' line")]
    [InlineData("pattern p 40\nlevel 1\n  final p", "a.txt:3: 'p' lacks the boss")]
    [InlineData("stage 1\n  ornaments gnome\nlevel 1\n  stage 1", "a.txt:2: no ornament is called 'gnome'")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<LevelFormatException>(() => new LevelLibrary([("a.txt", text)])).Message);

    [Fact]
    public void Gaps_keep_their_width_and_do_not_drift_along_a_pattern()
    {
        // Five gaps cut the ground into six blocks, so gap i lies between the end of block i and
        // the start of block i + 1.
        var ground = new LevelLibrary([("a.txt", "pattern p 100\n  gap 10,27,44,61,78 4.3")]).Patterns["p"].Blocks;
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(4.3f, ground[i + 1].Start - ground[i].End, 0.001f);
            // The gaps are asked for 17 units apart. Each edge may be 0.8 off its own place, so a
            // shift that added up from gap to gap would fail further along.
            Assert.Equal(10 + 17 * i, ground[i].End, 0.8f);
        }
    }

    [Fact]
    public void A_level_overrides_its_stage_wherever_the_lines_stand_and_whichever_file_comes_first()
    {
        var level = new LevelLibrary([
            ("a.txt", "level 7\r\n  form 3\r\n  stage 2\r\n  patterns q\r\n"),
            ("b.txt", "stage 2\n  form 2\n  night\n  bone 0.5\n  patterns p\npattern p 20\npattern q 20"),
        ]).Levels[7];
        // Form 3 from the level beats form 2, though it stands above the 'stage' line, while night
        // and the bone value come from the stage.
        Assert.Equal((3, false, 0.5f), (level.Form, level.Day, level.BoneValue));
        Assert.Equal(["p", "q"], level.Patterns.Select(pattern => pattern.Name));
    }
}
