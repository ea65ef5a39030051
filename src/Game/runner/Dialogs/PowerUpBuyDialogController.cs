/*
 * Sells single charges of three power-ups for meat. Enabling the dialog lays out the panels, and
 * ButtonClick passes each supported button name to its handler. A purchase or a free grant changes
 * the hero's state through PowerUpOffer, then runs generateProposition again so that the panels
 * show the new counts.
 */
namespace VuskRunner;

/// <summary>The offer before a story run: a panel for each power-up that is due, with its charges or the price of one.</summary>
public sealed class PowerUpBuyDialogController : GUIController
{
    const float PanelStep = 5, PanelHeight = 1.3f;
    const float OffScreen = -20;
    const int MeatCounterOrder = 49;
    const int InfoShown = 2;

    public required Node jumpPanel, skinPanel, timePanel;
    public int onePlayPrizeInMeat = Constants.SingleUsePowerUpPrizeInMeats;

    /// <summary>The power-up button whose charge <see cref="GetForFree"/> grants.</summary>
    public Node? targetAdsObject;

    Node pointsPanels => Node.Child("PointsFieldsManager");
    Node infoPopup => Node.Child("InfoDialog");

    public void generateProposition()
    {
        (PowerUpOffer Offer, Node Panel)[] panels =
            [(PowerUpOffer.ToughSkin, skinPanel), (PowerUpOffer.DoubleJump, jumpPanel), (PowerUpOffer.TimeSlow, timePanel)];
        // Centres the row on zero, whatever the number of panels due: three stand at -5, 0 and 5,
        // two at -2.5 and 2.5, and one at 0.
        var x = -PanelStep / 2 * (PowerUpOffer.All.Count(offer => offer.IsDue) - 1);
        foreach (var (offer, panel) in panels)
        {
            // A panel that is not due is hidden without advancing x, so it leaves no gap in the
            // row.
            if (!(panel.Active = offer.IsDue))
                continue;
            panel.LocalPosition = new(x, PanelHeight, 0);
            x += PanelStep;
            panel.Child("GetForAds").Active = false;
            // The price shows only at zero charges; otherwise the count takes its place.
            panel.Child("BuyForMeat").Active = offer.Count == 0;
            panel.Child("FreeYet").Active = offer.Count != 0;
            panel.Child("FreeYet/GuiText/UsesLeft").Get<TextRenderer>()
                .Text = offer.Count + (offer.Count == 1 ? " USE LEFT" : " USES LEFT");
        }
    }

    public void BuyForMeatToughSkinClick() => Buy(PowerUpOffer.ToughSkin);

    public void BuyForMeatTimeSlowClick() => Buy(PowerUpOffer.TimeSlow);

    public void BuyForMeatDoubleJumpClick() => Buy(PowerUpOffer.DoubleJump);

    /// <summary>
    /// Without a target, or with a name that no offer has, this logs an error and grants nothing.
    /// The panels are laid out again either way.
    /// </summary>
    public void GetForFree()
    {
        var name = targetAdsObject?.Name;
        if (Array.Find(PowerUpOffer.All, offer => offer.ButtonName == name) is { } wanted)
            wanted.AddCharge();
        else
            Log.Error($"PowerUpBuyDialogController.GetForFree(): {name} error");
        generateProposition();
    }

    /// <summary>Explains double jump (2), tough skin (3) or time slow (4).</summary>
    public void showInfo(int i)
    {
        // The lists start at zero, so i = 2 reads entry 1.
        var popup = infoPopup.Get<PopupWindow>();
        (popup.titleText, popup.descriptionText) =
            (CaveManager.powerupsListName[i - 1], CaveManager.powerupsListDescription[i - 1]);
        popup.iconSprite = (i switch { 2 => jumpPanel, 3 => skinPanel, _ => timePanel }).Child("Icon").Get<SpriteRenderer>().Sprite;
        infoPopup.Active = true;
    }

    public void closeInfoDialog() => infoPopup.Active = false;

    /// <summary>Answers the back key: 2 when it has closed the explanation, 0 when there is only the offer left to close.</summary>
    public int GetCurrentState()
    {
        // Read before closing, because closing clears the very flag that the answer depends on.
        var state = infoPopup.Active ? InfoShown : 0;
        closeInfoDialog();
        return state;
    }

    /// <summary>
    /// The names must match the methods' names exactly, so renaming a method here means renaming
    /// its button too. An unknown name only logs a warning.
    /// </summary>
    public override void ButtonClick(string name)
    {
        switch (name)
        {
            case nameof(BuyForMeatToughSkinClick): BuyForMeatToughSkinClick(); break;
            case nameof(BuyForMeatTimeSlowClick): BuyForMeatTimeSlowClick(); break;
            case nameof(BuyForMeatDoubleJumpClick): BuyForMeatDoubleJumpClick(); break;
            case nameof(GetForFree): GetForFree(); break;
            case nameof(generateProposition): generateProposition(); break;
            case nameof(closeInfoDialog): closeInfoDialog(); break;
            default: Log.Warning($"Button {name} not supported."); break;
        }
    }

    protected override void OnEnable()
    {
        pointsPanels.Active = true;
        generateProposition();

        // A run has no way to the lottery, so its half of the counter is pushed off the screen.
        pointsPanels.Child("slotMachineClicked").Get<ScreenRelativePosition>().verticalMargin = OffScreen;
        pointsPanels.Child("Points").SortingOrder = MeatCounterOrder;
        // A limited power-up whose charges are used up is switched off. The panels laid out above
        // stay right, since IsDue rules out only the unlimited state, and AddCharge makes it
        // limited again.
        foreach (var offer in PowerUpOffer.All)
            if (offer is { State: HeroGameState.PowerUpState.limited, Count: <= 0 })
                offer.State = HeroGameState.PowerUpState.off;
    }

    /// <summary>
    /// The charge is added only after buyForTheMeats has accepted the price. On a refusal the count
    /// stays as it was and the points counter reports the shortage.
    /// </summary>
    void Buy(PowerUpOffer offer)
    {
        if (!GameManagerScript.Instance.heroGameState.buyForTheMeats(onePlayPrizeInMeat))
        {
            pointsPanels.Get<PointsManager>().tooFewMeat();
            return;
        }
        offer.AddCharge();
        generateProposition();
    }
}
