/*
 * Builds the adverts and the consent popup as overlays, and registers them under the paths that
 * HouseAdverts defines. Cave, Shop and Lottery supply only words and wares; Poster lays them out,
 * and Overlay adds the shade, sorting and shared behaviours. Poster and Consent keep to one order:
 * text nodes first, since the behaviour takes their renderers in its constructor, then the
 * behaviour, then the buttons that call it.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The house adverts, and the popup that asks how they may be picked.</summary>
static class HousePosters
{
    /// <summary>In front of the scene-change curtain too, since an advert may come while that is down.</summary>
    const int Order = 200;

    /// <summary>
    /// The words are centred here, so with WordsWidth they reach from 0.95 to 6.55, inside the
    /// frame's right edge at 7.6.
    /// </summary>
    const float WordsX = 3.75f;
    const float WordsWidth = 5.6f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Cave), Cave);
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Shop), Shop);
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Lottery), Lottery);
        catalogue.Add(HouseAdverts.ConsentPopupPath, Consent);
    }

    /// <summary>
    /// The negative X scale mirrors the larger actor, so it faces the opposite way from the smaller
    /// one.
    /// </summary>
    static Node Cave() => Poster("cave", "THE CAVE", "Turn your meat\ninto muscle!", "Upgrade five abilities\nand watch Vusk grow.",
        Alive(Cast.Actor(Cast.VuskArt(4))).At(-1.9f, -2.35f).Scaled(-1.5f, 1.5f),
        Alive(Cast.Actor(Cast.VuskArt(1))).At(-5.6f, -2.7f).Scaled(0.95f),
        Ware(Items.Magnet, -5.7f, 0.7f), Ware(Items.ExtraPower, -4.4f, 1.8f), Ware(Items.ScoreBooster, -2.6f, 2.35f));

    static Node Shop() => Poster("shop", "THE SHOP", "Stock up\nfor the road!", "Lives, powers and tickets,\nall for meat.",
        Ware(Items.ExtraLife, -5.5f, 0.85f), Ware(Items.SuperAttack, -4.05f, 0.7f),
        Ware(Items.Indestructibility, -5.6f, -1.15f), Ware(Items.Gift, -4.3f, -1.2f));

    static Node Lottery() => Poster("lottery", "EGG LOTTERY", "A prize\nin every egg!", "Free tickets arrive\nas you play.",
        Ware(Items.Ticket, -4.9f, 1.1f), Ware(Items.MeatPile, -3.1f, 1.2f), Ware(Items.ExtraLife, -1.3f, 1.2f));

    static Node Poster(string art, string title, string slogan, string text, params Node[] wares)
    {
        var caption = Label("Caption", "", 0.46f).At(0, -4.95f);
        var countdown = Label("Seconds", "", 0.62f);
        // The same size as the stone face it covers in the Countdown node, so the two scales must
        // change together.
        var dial = Picture("Dial", RoundFace(Paint.Gold)).Scaled(0.7f);
        // Receives the very renderers that are placed in the tree below, so what it changes on
        // them shows on the poster.
        var advert = new HouseAdvert(caption.Get<TextRenderer>(), countdown.Get<TextRenderer>(), dial.Get<SpriteRenderer>());
        // The children share the tablet's shift of 0.35. The frame's lower edge comes to -4.1 +
        // 0.35 = -3.75 and the caption to -4.95 + 0.35 = -4.6, so the caption stands beneath the
        // frame.
        return Overlay(advert, Tablet("Frame", null, 15.2f, 8.2f,
        [
            Niche("Recess", 14.4f, 7.36f),
            Picture("adverts/" + art),
            .. wares,
            Title("Title", title, 1, fit: WordsWidth).At(WordsX, 1.8f).Rotated(3),
            Wrapped("Slogan", slogan, 0.58f, Palette.Cream).At(WordsX, 0.2f),
            Wrapped("Text", text, 0.4f, Palette.Teal).At(WordsX, -1.35f),
            new Node("Countdown", Picture("Empty", RoundFace(Paint.Stone)).Scaled(0.7f), dial, countdown).At(-7.4f, 3.9f),
            RoundButton("SkipAdvert", Icons.Close, Paint.Red, onPress: advert.Skip).At(7.4f, 3.9f),
            caption,
        ]).At(0, 0.35f));
    }

    static Node Consent()
    {
        var lastAnswer = Carved("LastAnswer", "", 0.38f);
        // Made before the tablet because both buttons capture it: NO passes false to Answer and
        // YES passes true.
        var popup = new ConsentPopup(lastAnswer.Get<TextRenderer>());
        return Overlay(popup, Tablet("Tablet", "ADVERTS", 11.4f, 6.4f,
            Carved("Question", "May we pick posters to suit your progress?", 0.54f, wrap: 8).At(0, 1.45f),
            Carved("Text",
                "They only ever show this game's own Cave, shop and lottery. Nothing leaves your computer either way.", 0.38f,
                wrap: 9.6f)
                .At(0, -0.15f),
            Row("Groove", 6).With(lastAnswer).At(0, -1.5f),
            PlankButton("Refuse", "NO", 3.6f, Paint.Red, Icons.Close, onPress: () => popup.Answer(false)).At(-2.2f, -3.1f),
            PlankButton("Agree", "YES", 3.6f, Paint.Green, Icons.Tick, onPress: () => popup.Answer(true)).At(2.2f, -3.1f)));
    }

    /// <summary>
    /// The shade is listed before the tablet, so it darkens the game behind and leaves the tablet
    /// bright.
    /// </summary>
    static Node Overlay(AdOverlay behaviour, Node tablet) =>
        new Node("Advert", behaviour, new CentredOnCamera(), new ScreenRelativeScale(), Shade(0.84f),
            tablet.Sorted(SortingLayer.Overlay, Order))
            .Sorted(SortingLayer.Overlay, Order);

    /// <summary>
    /// Puts the idle animation on real time, so that it doesn't depend on the game's clock. The
    /// actor must carry an Animator.
    /// </summary>
    static Node Alive(Node actor) => actor.Tuned<Animator>(idle => idle.RealTime = true);

    /// <summary>
    /// Lines wrap at the width to which the title is fitted, so the whole column stays equally
    /// wide. Breaks written in the text still apply.
    /// </summary>
    static Node Wrapped(string name, string text, float size, Color color) =>
        Label(name, text, size, color).Tuned<TextRenderer>(words => words.WrapWidth = WordsWidth);

    /// <summary>
    /// The lag comes from the position, so neighbours sway out of step: -5.7 gives -1.425 and -4.4
    /// gives -1.1.
    /// </summary>
    static Node Ware(string item, float x, float y) => Picture(item).At(x, y).Scaled(1.15f)
        .With(new Animator(new Clip("Sway", 1.8f, loop: true).Wave("", Channel.Rotation, 6, lag: x / 4)) { RealTime = true });
}
