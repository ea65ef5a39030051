/*
 * Lays out the interface kit on one stage for a single still, so that its pieces can be compared
 * at a glance. Sampler fills a tablet with one of each kind of widget, and Swatches shows the
 * cards, the paints and the icons beside it.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Playtest;

sealed class KitShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Stage(() => [Sampler().At(-5.2f, 0), Swatches().At(1.2f, 0)]);
        game.Seconds(1);
        studio.Shoot("kit");
    }

    /// <summary>
    /// The slider, the box and the bar are tuned away from empty, so that their filled parts show
    /// too.
    /// </summary>
    static Node Sampler() => Tablet("Sampler", "COMPLETE", 7.6f, 8,
        Niche("Niche", 6, 2).At(0, 2).With(Picture(Icons.Star).Scaled(1.6f), Ribbon("Best", "BEST!").At(2.7f, 0.6f).Rotated(-10)),
        Row("Row", 6).At(0, 0.4f).With(Picture(Icons.Gem).At(-2.5f, 0).Scaled(0.6f), Carved("Name", "Score", 0.46f, Align.Left).At(-2, 0),
            Label("Value", "12,480", 0.5f, Palette.Gold, Align.Right).At(2.8f, 0)),
        Slider("Slider", 4.5f, Settings.SettingsPositions.None).Tuned<Slider>(slider => slider.defaultValue = 0.6f).At(-0.7f, -0.7f),
        CheckBox("Box", Settings.SettingsPositions.None).Tuned<CheckBoxScript>(box => box.active = true).At(2.5f, -0.7f),
        Bar("Bar", 6).Tuned<BarScript>(bar => bar.CurrentValue = 70).At(0, -1.6f),
        Carved("Text", "Running text is carved into the stone and wraps by itself.", 0.34f, wrap: 6).At(0, -2.45f),
        RoundButton("Map", Icons.Map).At(-1.9f, -4),
        RoundButton("Play", Icons.Play, Paint.Green, 1.9f).At(0, -4),
        RoundButton("Repeat", Icons.Repeat, Paint.Gold).At(1.9f, -4).With(Badge("Badge", "3").At(0.55f, 0.55f)));

    /// <summary>
    /// Paints fill two columns and icons rows of ten, by whole-number division: paint 3 lands at
    /// (6, -1.1). The lists come from the enum and from the public fields of Icons, so a new entry
    /// appears by itself, but each of those fields must be a static string or the cast fails.
    /// </summary>
    static Node Swatches() => new Node("Swatches", Card("Card", 4, 1.3f).At(1.6f, -4.8f), Card("Dark", 4, 1.3f, dark: true).At(6, -4.8f))
        .With(Enum.GetValues<Paint>().Select((paint, i) =>
            PlankButton($"{paint}", $"{paint}", 4, paint, Icons.Meat).At(1.6f + i % 2 * 4.4f, 0.1f - i / 2 * 1.2f)))
        .With(typeof(Icons).GetFields().Select((icon, i) =>
            Picture((string)icon.GetValue(null)!).At(i % 10 * 0.94f - 0.2f, 5 - i / 10 * 1.18f).Scaled(0.78f)));
}
