/*
 * Builds the meat plate and the lottery plate as one node under a single PointsManager. Panel has
 * Meat and Lottery lay out the pictures and texts, gives both nodes to the manager, and only then
 * adds the colliders and press handlers, because the handlers are the manager's own methods.
 * InCorner pins each plate to its corner, Figure makes the carved numbers, and NoMoney and Wobble
 * are the clips they play.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The meat counter in the top left corner, and the lottery with its tickets and clock in the top right.</summary>
public static class Purse
{
    const string Art = "ui/purse/";

    /// <summary>"PointsFieldsManager". It follows its parent's sorting; put it after the scene's controller.</summary>
    public static Node Panel(string meatName = "pointsClicked", bool leadsToShop = true)
    {
        var (meat, lottery) = (Meat(meatName, leadsToShop), Lottery());
        var manager = new PointsManager { Points = meat, SlotMachine = lottery };
        lottery.With(new BoxCollider(3.4f, 1.5f), new GUIManager(manager.slotMachineClicked));
        // Without the shop link the plate gets neither collider nor handler, so it only displays;
        // the shop itself asks for it this way.
        if (leadsToShop)
            meat.With(new BoxCollider(4, 1.4f), new GUIManager(manager.goToShop));
        // The manager has to sit on this outer node, since the lottery scene fetches it from there
        // to wire its own shop button.
        return new("PointsFieldsManager", manager, meat, lottery);
    }

    static Node Meat(string name, bool leadsToShop)
    {
        // The meat icon hangs 1.42 to the left of this, at -1.34 with the plus sign and at -1.04
        // without it.
        var plateX = leadsToShop ? 0.08f : 0.38f;
        var amount = Figure("PointsAmount", "", fit: 1.8f).With(new Animator(NoMoney()) { AutoPlay = false, RealTime = true });
        return Picture(name, Art + (leadsToShop ? "meat" : "meatOnly")).With(InCorner(VerticalEdge.LEFT),
            Picture(Icons.Meat).At(plateX - 1.42f, 0.02f).Scaled(0.92f),
            leadsToShop ? Picture("grafikaPlus", Art + "marks/plus").At(1.52f, 0.02f) : null,
            new Node("GuiText", amount).At(plateX, 0));
    }

    static Node Lottery() =>
        Picture("slotMachineClicked", Art + "lottery").With(InCorner(VerticalEdge.RIGHT),
            new Node("eggPic", new Animator(Wobble()),
                new Node("Egg", Picture(Items.Egg).At(0, 0.55f).Scaled(1.1f)).At(0, -0.55f),
                Ribbon("free", "FREE", 1.3f).At(0, -0.62f).Rotated(6)).At(0.95f, 0),
            Picture("kolko", Art + "marks/badge").At(0.54f, 0.48f),
            new Node("GuiText",
                Figure("TimeLeft", PointsManager.zeroTimerText, fit: 1.55f).At(-0.48f, 0),
                Label("losCount", "", 0.36f, Color.White, fit: 0.5f).At(0.54f, 0.49f)));

    static ScreenRelativePosition InCorner(VerticalEdge side) =>
        new() { horizontalEdge = HorizontalEdge.TOP, horizontalMargin = 0.2f, verticalEdge = side, enabledWhilePlaying = true };

    static Node Figure(string name, string text, float fit) =>
        new(name, new TextRenderer(text, 0.54f) { Style = TextStyle.Carved, Color = PointsManager.Resting, FitWidth = fit });

    /// <summary>
    /// The sine swings about four times in 0.6 seconds while its reach shrinks evenly from 0.16 to
    /// nothing, so the figure ends exactly where it began.
    /// </summary>
    static Clip NoMoney() => new Clip("noMoney", 0.6f)
        .Drive("", Channel.X, time => 0.16f * MathF.Sin(time * 42) * (1 - time / 0.6f))
        .Scale("", (0, 1), (0.1f, 1.45f, Ease.Out), (0.45f, 1.35f), (0.6f, 1))
        .Tint("", (0, Color.White), (0.1f, new(2.6f, 0.3f, 1)), (0.45f, new(2.6f, 0.3f, 1)), (0.6f, Color.White));

    /// <summary>
    /// The egg's picture sits 0.55 above the node turned here, so it rocks on its foot. It moves
    /// for 0.8 seconds and rests for the last one.
    /// </summary>
    static Clip Wobble() => new Clip("Wobble", 1.8f, loop: true)
        .Rotate("Egg", (0, 0), (0.12f, 12), (0.3f, -12), (0.48f, 8), (0.64f, -5), (0.8f, 0), (1.8f, 0))
        .Squash("Egg", (0, 1), (0.1f, 0.92f), (0.3f, 1.06f), (0.6f, 1), (1.8f, 1));
}
