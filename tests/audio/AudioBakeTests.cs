/*
 * Bakes a small recipe file and a score inside a temporary folder, which each test gets afresh and
 * Dispose deletes. Bake rewrites both sources before it runs the baker, so a second call in one
 * test meets the output of the first. The tests measure the tune, count what a repeated bake makes
 * anew and check where mistakes are reported.
 */
using Tarvosk.Bake.Audio;

namespace Tarvosk.Tests.Audio;

public sealed class AudioBakeTests : IDisposable
{
    const string Recipes = """
        instrument pipe
          tone release=0.05
        effect Puff length=0.2 level=-20
          noise band=900 decay=0.2
        """;

    /// <summary>
    /// At tempo 120 a beat lasts half a second: A4 is held from 0 to 1 s, the chord's fifth, E4,
    /// follows until 1.5 s, and then comes a rest.
    /// </summary>
    const string Tune = """
        piece tempo=120 level=-26 room=0.2 ring=0.5
        player lead pipe room=0 from=A3
        section only bars=1
          chords Am
          lead   A4 - 5 .
        play only
        """;

    readonly string folder = Directory.CreateTempSubdirectory("tarvosk-audio").FullName;

    string Output => Path.Combine(folder, "out");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    int Bake(string recipes = Recipes, string tune = Tune)
    {
        File.WriteAllText(Path.Combine(folder, "all.recipes"), recipes);
        File.WriteAllText(Path.Combine(folder, "Tune.score"), tune);
        return AudioBake.Bake(folder, Output);
    }

    [Fact]
    public void Notes_sound_at_their_pitch_and_time()
    {
        Bake();
        var tune = new BakedClip(Path.Combine(Output, "music/Tune.wav"));
        // Counts the upward zero crossings in 11025 frames, a quarter of a second, and multiplies
        // by 4. The result moves in steps of 4 Hz, hence the tolerance of 5.
        double Hertz(double from) =>
            Enumerable.Range((int)(from * 44100), 11025).Count(i => tune[i, 0] < 0 && tune[i + 1, 0] >= 0) * 4;

        // Four beats take 2 s, and the ring of 0.5 s follows them.
        Assert.Equal(2.5, tune.Seconds);
        Assert.Equal(440, Hertz(0.6), 5.0);
        Assert.Equal(329.6, Hertz(1.1), 5.0);
        Assert.True(tune.Decibels(1.7, 0.2) < -70);
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_always_alike()
    {
        var puff = Path.Combine(Output, "effects/Puff.wav");
        Assert.Equal(2, Bake());
        var first = File.ReadAllBytes(puff);
        Assert.Equal(0, Bake(Recipes + " // a remark"));
        // Only the pipe has a tone, so the tune is baked again and Puff, made of noise, is not.
        Assert.Equal(1, Bake(Recipes.Replace("tone", "saw")));

        File.Delete(puff);
        Bake();
        // Byte for byte the same, so the noise must not differ from one bake to the next.
        Assert.Equal(first, File.ReadAllBytes(puff));

        Bake(Recipes.Replace("Puff", "Huff"));
        Assert.False(File.Exists(puff));
    }

    [Theory]
    [InlineData("band=900", "bend=900", "all.recipes(4)")]
    [InlineData("decay=0.2", "decay=long", "all.recipes(4)")]
    [InlineData("lead pipe", "lead tuba", "Tune.score(2)")]
    [InlineData("A4 - 5 .", "A4 - 5 . .", "Tune.score(5)")]
    [InlineData("A4", "H4", "Tune.score(5)")]
    [InlineData("play only", "play other", "Tune.score(6)")]
    public void A_mistake_is_reported_with_its_file_and_line(string right, string wrong, string place)
    {
        // Each right text occurs in just one of the two sources, so the other stays correct and
        // cannot be the one reported.
        var mistake = Assert.Throws<InvalidDataException>(() => Bake(Recipes.Replace(right, wrong), Tune.Replace(right, wrong)));
        Assert.Contains(place, mistake.Message);
    }
}
