/*
 * Builds the puppet "menu/logo" and animates its parts by name with two clips: a looping idle of
 * eight seconds and a one-second entrance on the layer above.
 */
namespace Tarvosk.Content;

/// <summary>The game's name, whose O is an egg with somebody looking out of it.</summary>
static class Logo
{
    const string Letters = "TARVOSK";

    public static Node Build()
    {
        var idle = new Clip("Idle", 8, loop: true)
            .Wave("crest", Channel.ScaleY, 0.05f, 2)
            .Wave("fernLeft", Channel.Rotation, 2.5f, 2)
            .Wave("fernRight", Channel.Rotation, 2.5f, 2, 0.3f)
            .Wave("motto", Channel.Rotation, 0.7f, 2, 0.15f)
            .MoveX("pupil", (0.8f, 0), (1, -0.07f), (2.2f, -0.07f), (2.45f, 0.05f), (3.8f, 0.05f), (4, 0))
            .Keys("eye", Channel.ScaleY, (4.5f, 1), (4.58f, 0.08f), (4.64f, 0.08f), (4.76f, 1))
            .Wobble("O", 6.2f, 7);
        var entrance = new Clip("Entrance", 1);
        for (var i = 0; i < Letters.Length; i++)
        {
            // The letter itself is the part's name, which works because no letter of the word
            // repeats. Starts are 0.045 apart: O, at index 4, grows from 0.18 to 0.48.
            var (letter, start) = (Letters[i].ToString(), i * 0.045f);
            idle.Wave(letter, Channel.Y, 0.04f, 3, i * 0.11f);
            entrance.Scale(letter, (start, 0.6f), (start + 0.3f, 1, Ease.Overshoot));
        }
        return Puppet.Build("menu/logo").With(new Animator(idle).Add(entrance, layer: 1));
    }
}
