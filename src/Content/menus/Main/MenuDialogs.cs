/*
 * Lays out the menu's dialogs as Kit tablets: leaving, rating and new achievements. Exit and
 * RatePrompt share Portrait for the creature, and their plank buttons carry no action, so a press
 * is reported by node name.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The tablets that drop in front of the main menu.</summary>
static class MenuDialogs
{
    public static Node Exit() => Tablet("ExitDialog", "LEAVING?", 9.4f, 5.8f,
        Portrait("Idle").At(-2.35f, 0.15f),
        Carved("Question", "Do you really want to quit the game?", 0.54f, wrap: 3.9f).At(1.8f, 0.15f),
        PlankButton("ExitYes", "QUIT", 3.3f, Paint.Red, Icons.Exit, 1.2f).At(-1.9f, -2.75f),
        PlankButton("ExitNo", "STAY", 3.3f, Paint.Green, Icons.Tick, 1.2f).At(1.9f, -2.75f)).Ordered(2);

    public static Node RatePrompt() => Tablet("RateUsDialog", "HAVING FUN?", 11, 6.4f,
        Portrait("Cheer").At(-3.1f, 0.1f),
        new Node("Stars", Enumerable.Range(-2, 5).Select(Star)).At(1.8f, 1.45f),
        Carved("Question", "If you enjoy Tarvosk, a rating helps other players find it.", 0.5f, wrap: 5.8f).At(1.8f, -0.65f),
        PlankButton("DontShowRate", "NEVER", 2.7f, Paint.Red).At(-3.6f, -3.05f),
        PlankButton("RateUsYes", "RATE IT", 4, Paint.Green, Icons.Star, 1.35f).At(0, -3.05f),
        PlankButton("RateUsNo", "LATER", 2.7f, Paint.Teal).At(3.6f, -3.05f));

    /// <summary>The menu fills its first child with rows and shows it.</summary>
    public static Node Achievements(MainMenuGUIController menu)
    {
        // Depth 1 sets the shade behind the slab although it is listed later.
        var panel = Tablet("Panel", "NEW ACHIEVEMENT", 12.2f, 7,
            RoundButton("btnOk", Icons.Tick, Paint.Green, 1.6f).At(0, -3.7f),
            Shade(0.7f).At(0, 0, 1));
        // The announcer sits on the parent, which is active even though the panel starts hidden.
        return new("AchievementsObject", panel.Inactive(), new AchievementAnnouncer(menu));
    }

    /// <summary>The hatchling in a niche, alive even while the game stands still.</summary>
    static Node Portrait(string state)
    {
        var vusk = Cast.Actor(Cast.VuskArt(1)).At(0, -1.35f).Scaled(1.2f).Tuned<Animator>(body => body.RealTime = true);
        // The state is started by a clip at time 0, so it plays once the portrait is running and
        // not while the tree is being built.
        return Niche("Portrait", 3.2f, 3.3f).With(Picture("ui/fx/bloom").Scaled(0.75f).Tinted(Palette.Gold).Faded(0.4f), vusk,
            new Animator(new Clip("Cue", 1).Call(0, () => vusk.Get<Animator>().Play(state))) { RealTime = true });
    }

    /// <summary>
    /// Places -2 to 2 make an arch: the outer stars sit 2.2 to either side, 0.28 lower and tilted
    /// 14 degrees, and the lag makes the twinkle travel along the row.
    /// </summary>
    static Node Star(int place) => Picture(Icons.Star).At(place * 1.1f, -0.07f * place * place).Rotated(place * -7)
        .With(new Animator(new Clip("Twinkle", 1.6f, loop: true).Wave("", Channel.Y, 0.07f, lag: place * 0.12f)));
}
