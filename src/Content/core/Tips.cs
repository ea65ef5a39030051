/*
 * Holds the tips as functions, so that a tip's nodes are built when it is asked for and anew each
 * time. LoadingScene registers them under their position in the list, counted from 1. Tip lays out
 * the board and runs the picture function, whose actors and pictures come from the small helpers
 * below. Actors get their state either through Playing, which waits for the start of the node, or
 * through animator parameters, as in Crouching.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The loading scene's tips: a little living picture on the left of the board, and a few words on the right.</summary>
static class Tips
{
    /// <summary>
    /// Prefixes of picture paths, completed by the name that follows: Hazard, "lava-" and "jet"
    /// together make run/hazards/lava-jet.
    /// </summary>
    const string Hazard = "run/hazards/", Result = "awards/pieces/", Medals = "ui/medals/";
    const float TextCentre = 2.55f;
    /// <summary>
    /// Centred on 2.55, the text reaches from -0.8 to 5.9, which leaves the left of the board to
    /// the picture at -3.65.
    /// </summary>
    const float TextWidth = 6.7f;

    /// <summary>
    /// A tip inserted in the middle shifts the numbers of those after it. The amounts in the texts,
    /// such as 10 points or 15 seconds, are plain words, so a change to the rules of the game has
    /// to be repeated here. In the pictures, x runs from left to right around the middle of the
    /// turf and y counts up from the ground.
    /// </summary>
    public static readonly Func<Node>[] All =
    [
        Tip("FOLLOW THE MEAT",
            "Every piece fills the bar at the top of the screen and scores 10 points. A full bar ends the level.",
            () => [Vusk("Run", -1.3f), Meat(0.3f, 1.5f), Meat(1, 2.2f), Meat(1.9f, 2.5f)]),
        Tip("FAST FOOD", "Attack as you catch up with a small vusk. Each one you eat is worth 20 pieces of meat.",
            () => [Vusk("Run", -1.2f), Playing(Cast.Actor("cast/runner"), "Run").At(1.5f, 0)]),
        Tip("DUCK!", "A pterodactyl warns you before it dives. Crouch, and it will sweep right over your head.",
            () => [Crouching(-0.5f), Cast.Flier().Scaled(-1.05f, 1.05f).At(0.6f, 2)]),
        Tip("MIND THE BONES", "A bone tunnel hurts anyone who runs in upright. Crouch until you are through.",
            () => [Picture("run/tunnel").At(0.5f, 0).Scaled(0.74f), Crouching(-0.9f)]),
        Tip("DEADLY!", "Lava and poisoned bushes take all your hearts at once. Thorns and stones take only one.",
            () => [Picture(Hazard + "poison").At(-1.1f, 0).Scaled(1.15f), .. Geyser("lava-", 1.2f)]),
        Tip("LET IT BLOW", "Geysers erupt in bursts. Slow down, wait for the jet to drop, then run on.",
            () => [Vusk("Walk", -1.2f), .. Geyser("", 1.4f)]),
        Tip("KEEP UP THE PACE", "In a chase or an escape, the bar drains whenever you slow down or crouch.",
            () => [Playing(Cast.Actor("cast/bigvusk"), "Run").At(-0.8f, 0).Scaled(0.48f),
                Vusk("Run", 1.7f, form: 1).Scaled(0.75f)]),
        Tip("THREE FANGS", "Your score decides the fangs you earn. A quick finish adds up to 1000 points to it.",
            () => [Afloat(Result + "tooth", -1.5f, 1.5f, 1), Afloat(Result + "tooth", 0, 2, 1.3f),
                Afloat(Result + "tooth", 1.5f, 1.5f, 1)]),
        Tip("NOT A SCRATCH", "The first time you finish a level without being hit, you earn 500 extra meat.",
            () => [Vusk("Cheer", -0.9f), Afloat(Medals + "medalPerfect", 1.5f, 2.3f, 1.3f)]),
        Tip("GROWING UP", "Finish a stage of nine levels and Vusk starts every run with one more heart. He grows, too!",
            () => [Vusk("Idle", -1.6f, form: 1).Scaled(0.75f), Vusk("Idle", 0.9f, form: 4).Scaled(-1.15f, 1.15f),
                Afloat(Items.LifePoint, -1.5f, 2.6f, 0.9f)]),
        Tip("MEAT MAGNET", "The magnet pulls the meat to you. Each upgrade in the Cave adds a second.",
            () => [Vusk("Run", -1.2f), Afloat(Items.Magnet, 0.7f, 2.6f, 1.2f), Meat(1, 1), Meat(2, 1.7f)]),
        Tip("TOUGH SKIN", "It shrugs off one hit, even from lava, and grows back in 15 seconds.",
            () => [Vusk("Run", -1.2f), Picture(Hazard + "thorns").At(1.4f, 0).Scaled(0.85f),
                Afloat(Items.ToughSkin, 1.2f, 2.5f, 1.2f)]),
        Tip("TWICE AS HIGH", "With Double Jump you can jump again in mid-air. Win level 3 to try it for free.",
            () => [Picture(Hazard + "stone0").At(1.3f, 0.7f).Scaled(0.9f), Vusk("Jump", -0.5f).At(-0.5f, 1.4f),
                Afloat(Items.DoubleJump, -1.6f, 0.65f, 0.9f)]),
        Tip("UNSTOPPABLE", "Indestructibility lets you run through thorns, stones and lava. It will not save you from a pit!",
            () => [Vusk("Run", -1.1f), Picture(Hazard + "lava-stone").At(1.5f, 0.7f).Scaled(0.9f),
                Afloat(Items.Indestructibility, 0.9f, 2.6f, 1.2f)]),
        Tip("SIZE MATTERS", "VS fights get harder from stage to stage. Upgrade Extra Power in the Cave to keep up.",
            () => [Vusk("Idle", -1.65f).Scaled(0.72f), Cast.Actor("cast/bigvusk").At(0.85f, 0).Scaled(-0.41f, 0.41f),
                Afloat(Items.ExtraPower, -1.4f, 2.7f, 1)]),
        Tip("TREASURE HUNT", "Nine levels each hide a piece for the wall of your Cave. The first lies in level 3.",
            () => [Afloat(Items.Treasure(0), -1.5f, 1, 1.3f), Afloat(Items.Treasure(1), 0, 2.2f, 1.5f),
                Afloat(Items.Treasure(3), 1.5f, 1, 1.3f)]),
        Tip("FEELING LUCKY?", "Spend a ticket to crack an egg in the lottery. Wait out the clock for a free one.",
            () => [Picture(Items.Egg).At(-0.9f, 1.05f).Scaled(2), Afloat(Items.Ticket, 1.3f, 2, 1.5f)]),
        Tip("ON A MISSION",
            "Three missions are always waiting, and each pays in meat. Achievements pay too, once you claim them.",
            () => [Picture(Items.MeatPile).At(0.9f, 1).Scaled(1.9f), Afloat(Medals + "medalMission", -1.3f, 2.1f, 1.4f)]),
    ];

    /// <summary>An actor that is in a state from the start.</summary>
    public static Node Playing(Node actor, string state) => actor.With(new StartsBy(() => actor.Get<Animator>().Play(state)));

    // The title is lettered like every other title, and casts its own shadow; only the running text needs the shadow copy.
    static Func<Node> Tip(string title, string text, Func<Node[]> picture) => () => new("Tip",
        new Node("Picture", [Picture("tips/turf"), .. picture()]).At(-3.65f, -1.5f).Scaled(0.93f),
        new Node("TextShadow", Body(text, Color.Black.WithAlpha(0.6f))).At(TextCentre + 0.012f, -0.02f),
        new Node("Text",
            new Node("Title", new TextRenderer(title, 0.7f) { Color = Palette.Cream, FitWidth = TextWidth, Shine = 0.3f }).At(0, 1.8f),
            Body(text, Palette.Cream)).At(TextCentre, 0));

    /// <summary>
    /// Makes both the text and its shadow, so that size, wrapping and spacing agree; were they to
    /// differ, lines would break in different places and the shadow would no longer lie under its
    /// words.
    /// </summary>
    static Node Body(string text, Color color) => new Node("Body",
        new TextRenderer(text, 0.48f) { Color = color, Style = TextStyle.Plain, WrapWidth = TextWidth, LineSpacing = 1.4f })
        .At(0, -0.65f);

    /// <summary>
    /// Form chooses the artwork, and tips about growth set two forms side by side. The actor itself
    /// is returned, so a caller can still scale it, mirror it with a negative x scale, or place it
    /// again, as the tip on double jumps does to lift it to 1.4.
    /// </summary>
    static Node Vusk(string state, float x, int form = 2) => Playing(Cast.Actor(Cast.VuskArt(form)), state).At(x, 0);

    /// <summary>
    /// Sets the parameters of the animator instead of naming a state as Vusk does: on the ground,
    /// crouching, and moving at a speed of 5.
    /// </summary>
    static Node Crouching(float x)
    {
        var vusk = Cast.Vusk(2).At(x, 0);
        var animator = vusk.Get<Animator>();
        animator.SetBool("Ground", true);
        animator.SetBool("Crouch", true);
        animator.SetFloat("Speed", 5);
        return vusk;
    }

    /// <summary>
    /// Meat(1, 2.2f) and its neighbours share one size, so a trail of them differs just in place
    /// and in the phase of its bobbing.
    /// </summary>
    static Node Meat(float x, float y) => Afloat("run/pickups/meat", x, y, 0.9f);

    /// <summary>
    /// The lags come from the position, so that pictures side by side do not bob in step: meat at
    /// (0.3, 1.5) gets 0.06 and 0.375, meat at (1.9, 2.5) gets 0.38 and 0.625. The empty path
    /// addresses the node that carries the animator.
    /// </summary>
    static Node Afloat(string path, float x, float y, float scale) => Picture(path).At(x, y).Scaled(scale)
        .With(new Animator(new Clip("Bob", 1.6f, loop: true).Wave("", Channel.Y, 0.09f, lag: x / 5)
            .Wave("", Channel.Rotation, 4, lag: y / 4)));

    /// <summary>
    /// Returns two nodes, which callers spread into their picture. An empty kind picks the plain
    /// geyser and "lava-" the one of lava. The squash ends on the 0.96 it began with, at the very
    /// length of the clip, so the loop shows no jerk.
    /// </summary>
    static Node[] Geyser(string kind, float x) =>
    [
        Picture($"{Hazard}{kind}jet").At(x, 0.45f).Scaled(1.15f)
            .With(new Animator(new Clip("Gush", 0.35f, loop: true).Squash("", (0, 0.96f), (0.17f, 1.04f), (0.35f, 0.96f)))),
        Picture($"{Hazard}{kind}vent").At(x, 0),
    ];

    /// <summary>
    /// Puts off the action until the node starts, so building a tip or a scene does not yet play
    /// anything.
    /// </summary>
    sealed class StartsBy(Action begin) : Component
    {
        protected override void OnStart() => begin();
    }
}
