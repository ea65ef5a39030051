using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The Cave's three sliding lists, their rows, and the tally of charges.</summary>
static class CaveLists
{
    const float SocketX = -4.3f, TextX = -2.95f, TextWidth = 5.3f, PriceX = 3.9f;

    /// <summary>A list waits this far to the left of the screen's middle.</summary>
    const float Slide = 20;

    /// <summary>
    /// Where the rows are seen, between the tally and the tabs. Its top is the foot of the banner, which stands where the list's
    /// own head rests, so that the title keeps still while the rows scroll under it.
    /// </summary>
    static readonly Rect Opening = new(-5.95f, -4.95f, 5.95f, 2.2f);

    const float BannerY = 3;

    /// <summary>Rows soften as they slide under the banner or off the foot of the slab, rather than being sliced.</summary>
    const float EdgeFade = 0.45f;

    // The stone lies under the rows and the banner over them.
    const int StoneOrder = -1, BannerOrder = 1;

    const string Price = "ui/kit/plankGreen", PressedPrice = "ui/kit/plankGold";

    static readonly string[] Charges = [Items.Indestructibility, Items.SuperAttack, Items.ExtraLife];

    static readonly Dictionary<string, string> IconsByName = new()
    {
        ["meat_magnes"] = Items.Magnet,
        ["score_booster"] = Items.ScoreBooster,
        ["vs_speed"] = Items.ExtraPower,
        ["fearless_killer"] = Items.FearlessKiller,
        ["unbeatable_sprinter"] = Items.UnbeatableSprinter,
        ["item_reborn"] = Items.Gift,
        ["item_immortality"] = Items.Indestructibility,
        ["vs_power"] = Items.SuperAttack,
        ["item_life"] = Items.ExtraLife,
        ["tough_skin"] = Items.ToughSkin,
        ["double_jump"] = Items.DoubleJump,
        ["slowmotion"] = Items.TimeSlow,
    };

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(CaveManager.AtlasPath, () =>
            IconsByName.ToDictionary(icon => icon.Key, icon => Sprite.Load(icon.Value)));
        catalogue.AddAsset(AbilitiesListGenerator.RoarSpritePath, () => Sprite.Load(Icons.Star));
        catalogue.Add(CaveListGenerator.HeaderPath, Header);
        catalogue.Add(AbilitiesListGenerator.RowPath, AbilityRow);
        catalogue.Add(ItemsListGenerator.RowPath, ItemRow);
        catalogue.Add(PowerupsListGenerator.RowPath, PowerupRow);
        catalogue.Add(RowScrollViewItems.PackPath, ItemPack);
        catalogue.Add(RowScrollViewPowerups.PackPath, PowerupPack);
    }

    /// <summary>Only the opening takes presses, so a row that the frame hides cannot be bought from.</summary>
    public static Node Lists() => new("ListObject", new BoxCollider(Opening) { Enabled = false },
        new ScrollController { offBuyMeatSprite = Sprite.Load(Price), OnBuyMeatSprite = Sprite.Load(PressedPrice) },
        List("Abilities", new AbilitiesListGenerator()),
        List("Items", new ItemsListGenerator()),
        List("Powerups", new PowerupsListGenerator()));

    public static Node Tally() =>
        new Node("ItemsLeftList", new BoxCollider(new Rect(-1.1f, -0.5f, 1.1f, 2.5f)), new ButtonClickCave { scaleDown = false })
            .With(Charges.Select(TallyRow));

    static Node List(string kind, CaveListGenerator generator)
    {
        static bool IsOpen(Animator view) => view.GetBool("animate");
        var slide = new Animator(
                new Clip("Closed", 1),
                new Clip("Open", 0.45f).MoveX("", (0, 4), (0.3f, Slide + 0.5f, Ease.Out), (0.45f, Slide)),
                new Clip("Close", 0.25f).MoveX("", (0, Slide), (0.25f, 0, Ease.In)))
            .When(Animator.Any, "Open", IsOpen, 0)
            .When("Open", "Close", view => !IsOpen(view), 0.05f);
        var opening = Rect.Around(Opening.Center - Slide * Vector2.UnitX, Opening.Size);
        return new("ScrollView" + kind, slide,
            new Node("ListContainer" + kind, generator, new FixedWindow(opening, onParent: true, EdgeFade))
                .Tagged("ListContainer" + kind).At(-Slide, 0),
            Frame(kind.ToUpperInvariant()).At(-Slide, 0));
    }

    /// <summary>The slab reaches a little past the opening at the sides and the foot, and up under the banner.</summary>
    static Node Frame(string title)
    {
        const float Rim = 0.25f;
        var stone = new Rect(Opening.Left - Rim, Opening.Bottom - Rim, Opening.Right + Rim, BannerY);
        return new("Frame",
            Slab(stone.Width, stone.Height).At(stone.Center.X, stone.Center.Y).Sorted(SortingLayer.UI, StoneOrder),
            Banner(title, 9.4f).At(0, BannerY).Sorted(SortingLayer.UI, BannerOrder));
    }

    /// <summary>Unseen: the frame's banner stands in its place. It still marks where the list begins, for the list's drag.</summary>
    static Node Header()
    {
        // Stryker disable once String: never seen, and a template names what it builds after its path
        var (unnamed, blank) = ("", "");
        return Stretched(unnamed, "ui/kit/banner", 9.4f, 1.4f).With(new Node("CanvasText", Title("NameText", blank).At(0, 0.04f))).Faded(0);
    }

    static Node AbilityRow()
    {
        const float BarWidth = 5.2f;
        var bar = Bar("LoadingBar", BarWidth, 0.6f, Paint.Gold).With(Enumerable.Range(1, Constants.MaxAbilityLevel - 1)
            .Select(level => Picture("cave/props/pip")
                .At((BarWidth - 0.24f) * (level / (float)Constants.MaxAbilityLevel - 0.5f), 0)));
        return Row("cave/row", new RowScrollViewAbilities(), "abilitiesObject", 1.35f, 0.72f,
                Carved("LevelName", "", 0.46f, Align.Left).At(TextX + 0.65f, 0.02f))
            .With(
                new Node("abilities_icon", new SpriteRenderer()).At(TextX + 0.3f, 0.04f).Scaled(0.48f),
                bar.At(TextX + BarWidth / 2, -0.6f),
                Wares.Stamp("fullIcon", "MAX").At(PriceX, 0.05f).Inactive(),
                new Node("WykrzyknikObject", Badge("Mark").Inactive()).At(PriceX + 1.25f, 0.66f));
    }

    static Node ItemRow() => Row("cave/row", new RowScrollViewItems(), "itemsObject", 1.35f, 0.72f,
        Label("Multiplier", "", 0.62f, Palette.Gold).At(SocketX + 0.62f, -0.66f, -0.1f),
        Carved("Note", "", 0.42f, Align.Left, TextWidth).At(TextX, -0.28f));

    static Node PowerupRow() => Row("cave/rowLow", new RowScrollViewPowerups(), "powerupsObject", 0.95f, 0.46f,
            Carved("Note", "", 0.31f, Align.Left, TextWidth).Tuned<TextRenderer>(note => note.LineSpacing = 1.1f).At(TextX, -0.3f))
        .With(new Node("boughtText", Wares.Stamp("Stamp", "BOUGHT").Inactive()).At(PriceX, 0.05f));

    /// <summary>The socket shows a gift until the row is given an icon; the packs never are.</summary>
    static Node Row(string stone, CaveRow row, string iconName, float iconScale, float nameY, params Node[] texts) =>
        Picture("", stone).With(row,
            Picture(iconName, Items.Gift).At(SocketX, 0.05f).Scaled(iconScale),
            new Node("CanvasText", Label("NameText", "", 0.54f, align: Align.Left, fit: TextWidth).At(TextX, nameY)).With(texts),
            Stretched("showInfo", RoundFace(Paint.Blue), 0.84f, 0.88f).With(Picture(Icons.Info).Scaled(0.38f))
                .At(SocketX - 0.92f, nameY + 0.06f),
            Stretched("buyMeat", Price, 2.8f, 1.25f).With(
                Picture(Icons.Meat).At(-0.92f, 0.03f).Scaled(0.62f),
                new Node("CanvasText", Label("buyText", "", 0.52f, fit: 1.6f).At(0.32f, 0.04f))).At(PriceX, 0.05f),
            Wares.Sparkle("Sparkle", 2).At(PriceX, 0, -0.2f));

    static Node ItemPack()
    {
        static float X(int index) => -2.45f + 1.8f * index;
        return new Node("").With(Charges.Select((icon, i) => Picture(icon).At(X(i), -0.42f).Scaled(0.85f)))
            .With(new Node("CanvasText",
                Charges.Select((_, i) => Label("Count", "", 0.46f, Palette.Gold, Align.Left).At(X(i) + 0.3f, -0.72f))));
    }

    static Node PowerupPack() => new Node("",
        Picture(Items.DoubleJump).At(-2.3f, -0.52f).Scaled(0.62f), Label("Plus", "+").At(-1.6f, -0.52f),
        Picture(Items.ToughSkin).At(-0.9f, -0.52f).Scaled(0.62f), Label("Plus", "+").At(-0.2f, -0.52f),
        Picture(Items.TimeSlow).At(0.5f, -0.52f).Scaled(0.62f));

    static Node TallyRow(string icon)
    {
        static Clip Swell(string name) => new Clip(name, 0.5f).Scale("", (0, 1), (0.12f, 1.3f, Ease.Out), (0.5f, 1, Ease.Bounce));
        var swell = new Animator(
            // Stryker disable once String: a tally rests in its first clip, which is never asked for by name
            new Clip("Still", 1),
            Swell("Bought"),
            Swell("itemsLeftAnimation").Wave("", Channel.Rotation, 7, 2))
            .OnTrigger(Animator.Any, "Bought", "buy");
        return Plank("Tally", 2.1f, 0.78f).With(new RowLeftViewItems(), swell, Picture(icon).At(-0.58f, 0.02f).Scaled(0.68f),
            new Node("CanvasText", Label("Counter", "", 0.46f, fit: 1).At(0.38f, 0.02f)));
    }
}
