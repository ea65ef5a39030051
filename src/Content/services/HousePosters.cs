using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The house adverts, and the popup that asks how they may be picked.</summary>
static class HousePosters
{
    /// <summary>In front of the scene-change curtain too, since an advert may come while that is down.</summary>
    const int Order = 200;

    const float WordsX = 3.75f;
    const float WordsWidth = 5.6f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Cave), Cave);
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Shop), Shop);
        catalogue.Add(HouseAdverts.PosterPath(HouseAdverts.Poster.Lottery), Lottery);
        catalogue.Add(HouseAdverts.ConsentPopupPath, Consent);
    }

    static Node Cave() => Poster("cave", "THE CAVE", "Turn your meat into muscle!", "Upgrade five abilities and watch Vusk grow.",
        Cast.Actor(Cast.VuskArt(4)).Tuned<Animator>(idle => idle.RealTime = true).At(-2.7f, -2.45f).Scaled(1.75f),
        Ware(Items.Magnet, -5.4f, 0.9f), Ware(Items.ExtraPower, -4.2f, 2.1f), Ware(Items.ScoreBooster, 0, 2.2f));

    static Node Shop() => Poster("shop", "THE SHOP", "Stock up for the road!", "Lives, powers and tickets, all for meat.",
        Ware(Items.ExtraLife, -4.7f, 0.72f), Ware(Items.SuperAttack, -3.04f, 0.72f), Ware(Items.Indestructibility, -1.4f, 0.72f),
        Ware(Items.Ticket, -4.7f, -1.05f), Ware(Items.Gift, -3.04f, -1.05f), Ware(Items.ToughSkin, -1.4f, -1.05f));

    static Node Lottery() => Poster("lottery", "EGG LOTTERY", "Pick an egg.\nCrack it open!", "Free tickets arrive as you play.",
        Ware(Items.Ticket, -5.5f, 1.7f), Ware(Items.MeatPile, -0.5f, 1.8f));

    static Node Poster(string art, string title, string slogan, string text, params Node[] wares)
    {
        var caption = Label("Caption", "", 0.46f).At(0, -4.95f);
        var countdown = Label("Seconds", "", 0.62f);
        var dial = Picture("Dial", RoundFace(Paint.Gold)).Scaled(0.7f);
        var advert = new HouseAdvert(caption.Get<TextRenderer>(), countdown.Get<TextRenderer>(), dial.Get<SpriteRenderer>());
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

    static Node Overlay(AdOverlay behaviour, Node tablet) =>
        new Node("Advert", behaviour, new CentredOnCamera(), new ScreenRelativeScale(), Shade(0.88f),
            tablet.Sorted(SortingLayer.Overlay, Order))
            .Sorted(SortingLayer.Overlay, Order);

    static Node Wrapped(string name, string text, float size, Color color) =>
        Label(name, text, size, color).Tuned<TextRenderer>(words => words.WrapWidth = WordsWidth);

    static Node Ware(string item, float x, float y) => Picture(item).At(x, y).Scaled(1.15f)
        .With(new Animator(new Clip("Sway", 1.8f, loop: true).Wave("", Channel.Rotation, 6, lag: x / 4)) { RealTime = true });
}
