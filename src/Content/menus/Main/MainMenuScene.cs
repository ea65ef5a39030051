/*
 * Assembles the main menu's node tree: a valley with volcano and creature, a GUI holding the
 * screens, and the camera, fader and achievement dialog beside them. The start screen and its
 * destination buttons begin active, while the other screens, the back button and the exit dialog
 * are created inactive. The buttons made here are given no action, so a press goes out as the
 * node's name.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>
/// The main menu. Its buttons are known to the controller by pieces of their names, so name new ones with care.
/// </summary>
static class MainMenuScene
{
    /// <summary>The middle of what the creature and the volcano leave free.</summary>
    public const float FreeCentre = -1.6f;

    /// <summary>An eruption every few seconds must not throw the picture about.</summary>
    const float ShakeStrength = 0.22f;

    /// <summary>
    /// The order matters: the creature must exist before the controller that holds it,
    /// PlayScreen.Build supplies the stageTitle that StageBackdrop needs, and the shaker made with
    /// the scenery's mount goes on the camera.
    /// </summary>
    public static Node[] Build()
    {
        var volcano = Valley.Volcano().With(new VolcanoController().As(out var eruptions));
        volcano.Get<Animator>().On("AnimatorShake", eruptions.AnimatorShake);
        var valley = Valley.Build(volcano, MenuCreature.Build(out var creature)).With(new BackgroundMenuController());

        var menu = new MainMenuGUIController { VuskContainer = creature, slideSpeed = 0.11f };
        var gui = new Node("GUI", menu,
            StartScreen(),
            new Node("Btns", Destinations()),
            PlayScreen.Build(out var stageTitle).Inactive(),
            SideDestinations().Inactive(),
            MediaScreen().Inactive(),
            SettingsScreen.Build().Inactive(),
            AboutScreen().Inactive(),
            RoundButton("ButtonBack", Icons.Back, Paint.Red).InBackCorner().Inactive(),
            Purse.Panel(),
            RewardWidgets.FreePrize().At(-9.15f, -2.46f),
            MenuDialogs.Exit().Inactive());
        // Both parents are looked up by path, so this waits until gui is complete; the paths must
        // match the names given in Destinations and PlayScreen.Build.
        gui.With(RewardWidgets.Gifts(gui.Child("Btns/Buttons"), gui.Child("MenuPlay/SwitchModeButtons")));

        var scenery = new Node("Scenery", valley, StageBackdrop.Build(menu, valley, stageTitle));
        var mount = Painting.ShakeMount(scenery, ShakeStrength, out var shaker);
        return [SceneCamera().With(shaker), ScreenFader(), mount.Sorted(SortingLayer.Background), gui, MenuDialogs.Achievements(menu)];
    }

    /// <summary>Makes an object rise into its place whenever it is shown.</summary>
    public static Node RisingIn(this Node node, float delay = 0) => node.With(new Animator(new Clip("Rise", delay + 0.3f)
        .MoveY("", (delay, -0.7f), (delay + 0.3f, 0, Ease.Overshoot)).Fade("", (delay, 0), (delay + 0.08f, 1))));

    /// <summary>
    /// SettingsButton stands exactly where InBackCorner puts ButtonBack, so the two would overlap
    /// if shown together. The round buttons are 1.35 apart.
    /// </summary>
    static Node StartScreen() => new("MenuStart", new ScreenRelativePosition(),
        Logo.Build().At(FreeCentre, 2.6f).Scaled(0.98f),
        Button("PlayButton", 5.2f, 2.1f, PlayFace()).At(FreeCentre, -1.1f),
        RoundButton("SettingsButton", Icons.Gear, Paint.Blue, 1.2f).At(-9.15f, -4.8f),
        RoundButton("MediaButton", Icons.Book, Paint.Blue, 1.2f).At(-7.8f, -4.8f),
        RoundButton("AboutButton", Icons.Info, Paint.Blue, 1.2f).At(-6.45f, -4.8f));

    /// <summary>
    /// The beckoning scales this picture, a child of the "Face" node that PointerFeedback is given,
    /// so it leaves Face's own scale alone.
    /// </summary>
    static Node PlayFace() => Picture("menu/playButton").Scaled(1.06f).With(
        Label("Text", "PLAY", 0.98f, Color.White).At(0.55f, 0.07f),
        new Animator(new Clip("Beckon", 1.8f, loop: true).Wave("", Channel.ScaleX, 0.02f)
            .Wave("", Channel.ScaleY, 0.02f, lag: 0.1f)));

    static Node Destinations() => new("Buttons",
        Cave("attention_2").At(FreeCentre - 2.25f, -3.6f).RisingIn(),
        Shop().At(FreeCentre, -3.6f).RisingIn(0.05f),
        Scores("attention_3").At(FreeCentre + 2.25f, -3.6f).RisingIn(0.1f));

    /// <summary>
    /// Repeats the three destinations as a column under the same button names; only the badges
    /// differ, attention_1 and attention_4 here against attention_2 and attention_3.
    /// </summary>
    static Node SideDestinations() =>
        new Node("Buttons_right", Cave("attention_1").At(0, 2.2f), Shop().At(0, -0.2f), Scores("attention_4").At(0, -2.6f))
            .At(8.9f, 0);

    static Node Cave(string badge) => Destination("CaveButton", "CAVE", "menu/emblemCave", badge);

    static Node Shop() => Destination("StoreButton", "SHOP", "menu/emblemShop", null);

    static Node Scores(string badge) => Destination("ScoreButton", "SCORES", "menu/emblemCup", badge);

    /// <summary>
    /// The badge hangs on the button itself, outside the face handed to PointerFeedback.
    /// </summary>
    static Node Destination(string name, string caption, string emblem, string? badge) =>
        Button(name, 1.9f, 2.1f, new Node("Look",
            Picture(RoundFace(Paint.Teal)).Scaled(0.9f),
            Picture(emblem).At(0, 0.06f),
            Label("Caption", caption, 0.42f).At(0, -0.92f)))
        .With(badge == null ? null : Badge(badge).At(0.68f, 0.68f));

    /// <summary>
    /// Shade comes first so that its collider blocks what is behind while the picturebooks after it
    /// still take presses. The ending starts veiled, its star inactive.
    /// </summary>
    static Node MediaScreen() => new("MediaButtons",
        Shade(0.45f),
        Banner("STORY AND LESSONS", 12.6f).At(0, 4.85f).Scaled(0.86f).RisingIn(),
        Picturebook("m_IntroButton", "intro", "INTRO", 0),
        Picturebook("m_TutorialsButton", "running", "HOW TO RUN", 1),
        Picturebook("m_TutorialsVsButton", "duels", "HOW TO FIGHT", 2),
        Picturebook("m_OutroButton", "outro", "ENDING", 3).With(
            // Stryker disable once Unary: the hint reads as well above the middle of the veil as below it
            Picture("InactiveSprite", "media/veil").Scaled(1.12f).With(Label("Hint", "Win all 45 levels", 0.3f).At(0, -0.62f)),
            Picture("ActiveSprite", Icons.Star).At(1.8f, 1.5f).Rotated(-12).Inactive()));

    /// <summary>
    /// Places 0 to 3 land at x -6.975, -2.325, 2.325 and 6.975; the step of 4.65 leaves 0.35
    /// between press areas 4.3 wide.
    /// </summary>
    static Node Picturebook(string name, string picture, string caption, int place) => Button(name, 4.3f, 3.9f,
            new Node("Look", Picture($"media/{picture}"), Carved("Caption", caption, 0.38f).At(0, -1.3f)).Scaled(1.12f))
        .At((place - 1.5f) * 4.65f, 0.7f).RisingIn(place * 0.05f);

    static Node AboutScreen()
    {
        // Y is the niche's centre in the world: the screen stands at Y + 0.3 = -0.3 and the niche
        // 0.3 below that, at -0.6. The pages' window uses the same centre, so move both together.
        const float Width = 9.4f, Height = 7.9f, Y = -0.6f, Fade = 1.1f;

        // The texts are the screen's own children, so each is given the window in which it may be seen. They come and go softly.
        static Node Page(string name) => Credits.Text(name, FreeCentre, Credits.About).With(new FixedWindow(
            Rect.Around(new(FreeCentre, Y), new(Width - 0.2f, Height - 0.24f)), fade: Fade));

        return new Node("AboutObject", new AboutScript { outMargin = -0.7f, scrollSpeed = 0.8f },
            new BoxCollider(Rect.Around(new(0, -0.3f), new(Width, Height))),
            Slab(Width + 1.2f, Height + 1.7f), Niche("Niche", Width, Height).At(0, -0.3f), Page("AboutText"), Page("AboutText2"),
            Banner("ABOUT", 7.6f).At(0, Height / 2 + 0.85f)).At(FreeCentre, Y + 0.3f);
    }
}
