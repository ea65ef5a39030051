/*
 * Builds the node tree of the power-up offer and returns it inactive. Build makes three cards
 * through Panel, hands them to a PowerUpBuyDialogController on the dialog's root, and adds the
 * banner, the run button, the purse and the info popup. Each card's buy button calls its own
 * method on that controller.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The offer of power-ups before a story run: a stone card for each, under a banner.</summary>
static class PowerUpOfferDialog
{
    /// <summary>The controller stands the cards 1.3 above the dialog's origin, which is lowered to centre them.</summary>
    const float Lift = 1.3f;

    const int AboveMeatCounter = 50;

    public static Node Build()
    {
        var dialog = new Node("PowerUpBuyDialoginGame");
        // The cards are built before the controller, which needs them as its fields. Their buttons
        // therefore look it up only when clicked.
        PowerUpBuyDialogController Controller() => dialog.Get<PowerUpBuyDialogController>();

        var skin = Panel("SkinPanel", "Tough Skin", Items.ToughSkin, "infoButtonSkin",
            () => Controller().BuyForMeatToughSkinClick());
        var jump = Panel("JumpPanel", "Double Jump", Items.DoubleJump, "infoButtonJump",
            () => Controller().BuyForMeatDoubleJumpClick());
        var time = Panel("TimePanel", "Time Slow", Items.TimeSlow, "infoButtonTime",
            () => Controller().BuyForMeatTimeSlowClick());
        // Heights that include Lift cancel the lowering of the whole dialog at the end: the banner
        // stands at 5.05 inside the dialog and so 3.75 above the parent's origin. The cards get no
        // place here.
        return dialog.With(
            new PowerUpBuyDialogController { skinPanel = skin, jumpPanel = jump, timePanel = time },
            Shade(0.35f), Banner("POWER-UPS", 8.4f).At(0, Lift + 3.75f), skin, jump, time,
            PlankButton("backFromPowerUps", "RUN!", 3.8f, Paint.Green, height: 1.4f).At(0, Lift - 3.8f),
            Purse.Panel("Points", leadsToShop: false).Inactive(),
            InfoPopup.Build("InfoDialog", RoundButton("InfoDialogExit", Icons.Close, Paint.Red, 1.2f))
                .With(Shade(0.6f).At(0, 0, 0.1f)).At(0, Lift - 0.5f).Ordered(AboveMeatCounter)).At(0, -Lift)
                .Sorted(SortingLayer.UI).Inactive();
    }

    static Node Panel(string name, string title, string icon, string infoButton, Action buy)
    {
        // The price button and the 'FreeYet' row share this height and would overlap if both were
        // shown.
        const float ButtonY = -1.65f;
        var pop = new Clip("Pop", 0.3f).Scale("", (0, 0.7f), (0.3f, 1, Ease.Overshoot));
        var hover = new Clip(
                // Stryker disable once String: the hover plays by itself on its own layer; nothing asks for it by name
                "Hover", 2.4f, loop: true)
            .Wave("Icon", Channel.Y, 0.06f)
            .Wave("Icon", Channel.Rotation, 3, lag: 0.25f);
        // The hover has a layer of its own, so it can move the icon while the pop scales the card.
        return Card(name, 4.4f, 5.2f).With(
            new Animator(pop) { RealTime = true }.Add(hover, layer: 1),
            Niche("Niche", 3.7f, 2.5f).At(0, 1), RunDialogs.Glow().At(0, 1), Picture("Icon", icon).At(0, 1).Scaled(1.7f),
            Label("Name", title, 0.54f, fit: 3.8f).At(0, -0.68f),
            RoundButton(infoButton, Icons.Info, Paint.Blue, 0.95f).At(1.8f, 2.2f),
            PlankButton("BuyForMeat", $"{Constants.SingleUsePowerUpPrizeInMeats}", 3.4f, Paint.Gold, Icons.Meat, 1, buy)
                .At(0, ButtonY),
            Row("FreeYet", 3.6f, 0.9f).With(new Node("GuiText", Label("UsesLeft", "", 0.46f, Palette.Grass, fit: 3.3f)))
                .At(0, ButtonY),
            new Node("GetForAds").Inactive());
    }
}
