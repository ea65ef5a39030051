namespace VuskRunner;

/// <summary>The indestructibility button: it counts the player's charges, and spends one for a spell of safety in an aura.</summary>
public sealed class ButtonImmortality : HudButton
{
    const int MostShown = 99;

    static readonly Color EmptyCount = new(1, 1, 0, 0.4f), StockedCount = new(1, 1, 0), EmptyButton = new(1, 1, 1, 0.4f);

    bool isInUse;

    static GameManagerScript manager => GameManagerScript.Instance;
    static HeroGameState heroGameState => manager.heroGameState;

    Node AuraFX => field ??= Node.Child("AuraFX");
    TextRenderer counterText => field ??= Node.GetBelow<TextRenderer>(includeInactive: true);

    protected override bool KeyPressed => manager.settings.GetKeyDown(Settings.ControlsNames.Indestructibility);

    public void RefreshView()
    {
        var count = heroGameState.indestructibilityCount;
        counterText.Text = Math.Min(count, MostShown).ToString();
        counterText.Color = count > 0 ? StockedCount : EmptyCount;
        Node.Get<SpriteRenderer>().Color = Node.Child("Symbol").Tint = count > 0 ? Color.White : EmptyButton;
        clickable = count > 0 && !isInUse;
    }

    public override void OnClick()
    {
        if (heroGameState.indestructibilityCount <= 0 || isInUse)
            return;
        isInUse = true;
        heroGameState.SetIndestructibility(true);
        RefreshView();
        AuraFX.SetParent(Scene.FindTagged(Tags.Hero), keepWorldPose: false);
        AuraFX.Active = true;
        manager.PlayImmortalityLoop(true);

        // Not a routine: the button is hidden now and then, and the spell must run out all the same.
        After(Constants.indestructibilityDuration, EndProtection);
    }

    public void EndProtection()
    {
        heroGameState.SetIndestructibility(false);
        manager.PlayImmortalityLoop(false);
        TurnOffAura();
    }

    /// <summary>A new run or a new life starts without a spell, so the last one's timer must not cut a later one short.</summary>
    public void TurnOffAura()
    {
        CancelDelayedCalls();
        AuraFX.Active = isInUse = false;
        RefreshView();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AuraFX.Active = false;
    }

    protected override void OnEnable() => RefreshView();
}
