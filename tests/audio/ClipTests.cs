/*
 * Checks the baked clips by measurement. Names come from the lists below or from the index in the
 * baked folder, Read opens the file behind a name, and BakedClip supplies its levels, peaks and
 * bends. The first test alone runs a game, to see which of the manager's channels a sound name
 * reaches.
 */
namespace Tarvosk.Tests.Audio;

/// <summary>Measures the sound files that the build made.</summary>
public class ClipTests
{
    static readonly string[] Pieces =
        ["music/menuMusic_1", "music/runnerSceneMusic_1", "music/VSMusic_1", "music/CaveMusic_1", "music/Music2"];

    static readonly string[] LoopingEffects =
        ["RollingStone", "indestructibleLoop", "PowerBarGame", "SliderGame", "SpinGame", "GeyserBubble", "LavaBubble"];

    static readonly string[] Loops = [.. Pieces, .. LoopingEffects.Select(name => $"effects/{name}")];

    /// <summary>
    /// An index line begins with the clip's name, which ends at the first space.
    /// </summary>
    static IEnumerable<string> AllClips =>
        File.ReadLines(Path.Combine(Host.BakedFolder, "audio", "index.txt")).Select(line => line.Split(' ')[0]);

    static BakedClip Read(string name) => new(AudioClip.Load(name).FilePath);

    [Fact]
    public void Every_name_plays_from_its_own_table_and_not_from_the_other()
    {
        using var game = TestGame.Stage(() => []);
        var manager = Resources.Get(GameManagerScript.PREFAB_PATH).Instantiate().Get<GameManagerScript>();
        Assert.All(Enum.GetValues<SoundNames>(), name =>
        {
            // Both calls get the same name and a single voice must result, so the call whose table
            // lacks the name has to start nothing.
            manager.PlaySoundEffect(name);
            manager.PlayMusic(name, loop: false);
            var isMusic = Pieces.Contains($"music/{name}");
            Assert.Equal(isMusic ? $"music/{name}" : $"effects/{name}", Assert.Single(Mixer.Voices).Clip.Name);
            Assert.Equal((isMusic, !isMusic), (manager.musicChannel!.IsPlaying, manager.effectsChannel!.IsPlaying));
            // Both channels are emptied, or the next name would find this one's voice still there
            // and no longer be single.
            manager.StopMusic();
            manager.effectsChannel!.Stop();
        });
    }

    [Fact]
    public void Every_clip_is_audible_centred_and_leaves_room_for_another() => Assert.All(AllClips, name =>
    {
        var clip = Read(name);
        Assert.Equal(name.StartsWith("music/") ? 2 : 1, clip.Channels);
        Assert.Equal(clip.Seconds, AudioClip.Load(name).Seconds, 0.001);
        Assert.InRange(clip.Decibels(0, clip.Seconds), -38, -14);
        Assert.InRange(clip.Peak, 0.05, 0.5);
        Assert.InRange(clip.Offset, -0.001, 0.001);
        // A clip that is not looped has to begin and end near zero, or its edges would click.
        // Frame -1 wraps round to the last one.
        if (!Loops.Contains(name))
            Assert.InRange(Math.Abs(clip[0, 0]) + Math.Abs(clip[-1, 0]), 0, 0.02);
    });

    [Fact]
    public void Loops_join_without_a_click_or_a_gap() => Assert.All(Loops, name =>
    {
        var clip = Read(name);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // A bend at frame n uses frames n-2 to n, so the joint touches bends 0 and 1 only. The
            // other 40 from -20 to 21 show how sharply this wave bends anyway.
            var around = Enumerable.Range(-20, 42).Where(frame => frame is not (0 or 1)).Max(frame => clip.Bend(frame, channel));
            // The small constant leaves some room where the surroundings are almost silent and 1.5
            // times their bend is next to nothing.
            Assert.InRange(clip.Bend(0, channel), 0, 1.5 * around + 0.0002);
        }
        // Compares the last tenth of a second before the joint with the whole clip; a gap there
        // would lie far below -22 dB.
        Assert.InRange(clip.Decibels(-0.1, 0.1) - clip.Decibels(0, clip.Seconds), -22, 10);
    });

    [Fact]
    public void The_pieces_are_equally_loud_and_warnings_stand_above_them()
    {
        var levels = Pieces.Select(Read).Select(piece => piece.Decibels(0, piece.Seconds)).ToList();
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        // Warnings are measured over their first half second and against the loudest piece, so
        // they stand out from all the pieces.
        Assert.All(["PteroStart", "GeiserFlush", "GeiserFire"],
            name => Assert.InRange(Read($"effects/{name}").Decibels(0, 0.5) - levels.Max(), 5, 15));
    }

    [Fact]
    public void Music_is_in_full_swing_wherever_the_game_enters_it()
    {
        (string Name, float[] Markers)[] pieces =
            [("music/menuMusic_1", Constants.musicMarkers1), ("music/runnerSceneMusic_1", Constants.musicMarkers2)];
        foreach (var (name, markers) in pieces)
        {
            var piece = Read(name);
            var average = piece.Decibels(0, piece.Seconds);
            Assert.True(piece.Seconds > markers.Max() + 10, name);
            // The 0.15 s after each marker must be at least as loud as the piece on average, so no
            // marker may sit in a pause or a quiet passage.
            Assert.All(markers, marker => Assert.InRange(piece.Decibels(marker, 0.15) - average, 0, 10));
        }
    }

    /// <summary>
    /// Two seconds from 81 s on must still be audible; silence would lie far below -36 dB.
    /// </summary>
    [Fact]
    public void The_outro_outlasts_its_closing_words() => Assert.InRange(Read("music/Outro").Decibels(81, 2), -36, -14);
}
