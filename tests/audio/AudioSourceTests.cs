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

        game.Seconds(0.5f);
        source.Play();
        Assert.True(Heard() is [var again] && again != first && source.Position < 0.1f, "Played again, it does not start over");
        source.PlayOneShot(AudioClip.Load("effects/Poof"));
        Assert.Equal(2, Heard().Length);

        source.Enabled = false;
        source.Play();
        source.PlayOneShot(AudioClip.Load("effects/Poof"));
        Assert.True(Heard().Length == 0 && !source.IsPlaying, $"Switched off, it still plays {Heard().Length} sounds");
        source.Enabled = true;
        Assert.Single(Heard());

        source.Node.Active = false;
        source.Play();
        Assert.Empty(Heard());
    }
}
