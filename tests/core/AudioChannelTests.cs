/*
 * Drives the game manager's sound channels in a simulated scene and checks what is audible through
 * channel states and the mixer's voices. Tests that use Start get a bare scene around the manager,
 * while the background test runs the main menu because it needs something already sounding. Time
 * passes only through game.Seconds, so a fade or the end of a clip shows only after such a call.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class AudioChannelTests
{
    [Fact]
    public void The_stone_loop_fades_only_after_the_last_stone_and_a_new_one_stops_the_fade()
    {
        using var game = Start();
        Manager.LoadSounds();
        var loop = Manager.stoneEffectChannel!;
        // Two stones start, so the first stop leaves one rolling and the volume must still be 0.5
        // a second later.
        Manager.PlayStoneSound(true, false);
        Manager.PlayStoneSound(true, false);
        Manager.PlayStoneSound(false, true);
        game.Seconds(1);
        Assert.Equal(0.5f, loop.Volume);

        Manager.PlayStoneSound(false, true);
        game.Seconds(1);
        // By now the fade has run for one second, from 0.5 to 0.4. The new stone freezes it there:
        // five seconds later the loop still plays at 0.4, neither quieter nor back at 0.5.
        Manager.PlayStoneSound(true, false);
        game.Seconds(5);
        Assert.True(loop.IsPlaying);
        Assert.Equal(0.4f, loop.Volume, 0.01f);

        Manager.PlayStoneSound(false, true);
        game.Seconds(3.1f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Nothing_is_heard_while_the_game_is_in_the_background()
    {
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1);
        Assert.Contains(Mixer.Voices, voice => !voice.IsPaused);

        Runtime.SetPaused(true);
        Assert.All(Mixer.Voices, voice => Assert.True(voice.IsPaused, $"{voice.Clip.Name} is heard in the background"));

        Runtime.SetPaused(false);
        Assert.Contains(Mixer.Voices, voice => !voice.IsPaused);
    }

    [Fact]
    public void Only_dialog_sounds_go_on_while_all_is_paused()
    {
        using var game = Start();
        Manager.PlaySoundEffect(SoundNames.Poof);
        Manager.PauseAllSounds();
        Manager.PlayPauseSoundEffect(SoundNames.Poof);
        game.Seconds(5);

        // The effect is frozen part way, so it still counts as playing after five seconds, while
        // the dialog sound has run to its end.
        Assert.Equal((true, false), (Manager.effectsChannel!.IsPlaying, Manager.pauseGameChannel!.IsPlaying));
    }

    [Fact]
    public void Slow_time_lowers_the_heros_world_only_and_the_effects_volume_reaches_sounds_in_the_scene_at_once()
    {
        var bubbling = new AudioSource(AudioClip.Load("effects/GeyserBubble")) { Loop = true, PlayOnEnable = true };
        using var game = Start(() => [new("Geyser", bubbling, new Volume3DSoundEffect())]);
        Manager.LoadSounds();
        Manager.SetMusicTempo(0.5f);
        Manager.settings.EffectsVolume = 0.2f;
        Manager.SetSounds();

        AudioSource?[] slowed = [Manager.musicChannel, Manager.effectsChannel, Manager.vuskChannel, Manager.stoneEffectChannel];
        AudioSource?[] steady = [Manager.enemyChannel, Manager.immortalEffectChannel, Manager.pauseGameChannel];
        // These channels follow the tempo of 0.5, and resuming all sounds must bring them back to
        // a pitch of 1.
        Assert.All(slowed, channel => Assert.Equal(0.5f, channel!.Pitch));
        Assert.All(steady, channel => Assert.Equal(1, channel!.Pitch));
        Assert.Equal(0.2f, bubbling.Volume);

        Manager.ResumeAllSounds();
        Assert.All(slowed, channel => Assert.Equal(1, channel!.Pitch));
    }

    [Fact]
    public void A_playlist_wraps_and_a_name_of_the_wrong_kind_plays_nothing()
    {
        using var game = Start();
        // Poof is an effect and Music2 a piece of music, so each is handed to the wrong player and
        // no voice may start.
        Manager.PlayMusic(SoundNames.Poof, loop: true);
        Manager.PlaySoundEffect(SoundNames.Music2);
        Assert.Empty(Mixer.Voices);

        Manager.PlayMusicPlaylist([SoundNames.Music2, SoundNames.VSMusic_1], startFrom: 1);
        var music = Manager.musicChannel!;
        Assert.Equal("music/VSMusic_1", music.Clip!.Name);
        // The playlist starts at its second entry, index 1. Once that clip's length and 0.3
        // seconds have passed, the index has wrapped to entry 0, Music2.
        game.Seconds(music.Clip.Seconds + 0.3f);
        Assert.Equal("music/Music2", music.Clip.Name);
    }
}
