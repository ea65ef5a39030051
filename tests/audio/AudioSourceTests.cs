/*
 * Checks which voices an audio source brings to life and when they end. The first test drives one
 * source through playing, one-shots and switching off, and looks at the voices that sound one
 * frame after each step. The second puts a recording Device in place of the sound output and reads
 * what it was told on pausing, resuming and closing the game.
 */
namespace Tarvosk.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void A_source_sounds_only_while_it_is_on_and_playing_again_starts_its_clip_over()
    {
        var source = new AudioSource(AudioClip.Load("effects/GeyserBubble")) { Loop = true, PlayOnEnable = true };
        using var game = TestGame.Stage(() => [new Node("Geyser", source)]);
        // What it starts is heard from the next frame on.
        Voice[] Heard()
        {
            game.Frames(1);
            return [.. game.Heard.Sounding.Where(voice => voice.Source == source)];
        }

        var first = Assert.Single(Heard());

        // Lets the clip move on, so that a position below 0.1 afterwards proves a restart.
        game.Seconds(0.5f);
        source.Play();
        Assert.True(Heard() is [var again] && again != first && source.Position < 0.1f, "Played again, it does not start over");
        source.Volume = 0.8f;
        source.PlayOneShot(AudioClip.Load("effects/Poof"), 0.5f);
        // The looping voice follows the source's new volume while it plays; the one-shot's own 0.5
        // is multiplied by it, 0.5 * 0.8 = 0.4.
        Assert.Equal([0.8f, 0.4f], Heard().Select(voice => MathF.Round(voice.Volume, 3)));
        game.Seconds(5);
        Assert.True(Heard() is [var looping] && looping.Clip == source.Clip,
            $"A one-shot goes on after its end: {string.Join(", ", Heard().Select(voice => voice.Clip.Name))}");

        source.Enabled = false;
        // Neither call may sound now or be kept for later: once the source is enabled again,
        // exactly one voice is heard.
        source.Play();
        source.PlayOneShot(AudioClip.Load("effects/Poof"));
        Assert.True(Heard().Length == 0 && !source.IsPlaying, $"Switched off, it still plays {Heard().Length} sounds");
        source.Enabled = true;
        Assert.Single(Heard());

        // An inactive node must silence its source just as a disabled source is silent.
        source.Node.Active = false;
        source.Play();
        Assert.Empty(Heard());
    }

    /// <summary>What a sound device is told, and whether each voice was paused when it was.</summary>
    sealed class Device : IAudioOutput
    {
        public readonly List<(Voice Voice, bool Paused)> Followed = [];
        public readonly List<Voice> Released = [];

        /// <summary>
        /// The pause state is copied during the call, because the voice is a live object and would
        /// later show only its latest state.
        /// </summary>
        public void Follow(Voice voice) => Followed.Add((voice, voice.IsPaused));

        public void Release(Voice voice) => Released.Add(voice);
    }

    /// <summary>In the background the host plays no frames, so the device must hear of it at once, and of the game's end.</summary>
    [Fact]
    public void The_device_falls_silent_as_the_game_goes_into_the_background_and_lets_every_sound_go_when_it_ends()
    {
        var device = new Device();
        var game = new TestGame { Audio = device }.Show(() =>
            [new Node("Geyser", new AudioSource(AudioClip.Load("effects/GeyserBubble")) { Loop = true, PlayOnEnable = true })]);
        using (game)
        {
            game.Frames(1);
            // No frame runs between this call and the check, so the device must have been told by
            // the call itself.
            Runtime.SetPaused(true);
            Assert.True(device.Followed[^1].Paused, "In the background the bubbling goes on");
            Runtime.SetPaused(false);
            Assert.False(device.Followed[^1].Paused, "Back from the background the bubbling stays silent");
        }

        // Leaving the using block has disposed of the game, and the voice followed from the
        // beginning must have been released exactly once.
        Assert.Equal([device.Followed[0].Voice], device.Released);
    }
}
