namespace VuskRunner;

/// <summary>The indestructibility button of a tutorial: it lends the demo hero the aura, and spends no charge.</summary>
public sealed class TutorialImmortalityButton : HudButton
{
    const float AuraSeconds = 2;
    const int AuraOrder = 2;

    /// <summary>The counter when it is not usable and when it is, and the button when it is not.</summary>
    public Color[] colors = [new(1, 1, 0, 0.4f), new(1, 1, 0), new(1, 1, 1, 0.4f)];

    public Node AuraFX { get; private set; } = null!;

    public void RefreshView(bool clickable)
    {
        this.clickable = clickable;
        var counterText = Node.GetBelow<TextRenderer>();
        (counterText.Text, counterText.Color) = ("5", colors[clickable ? 1 : 0]);
        Node.Get<SpriteRenderer>().Color = Node.Child("Symbol").Tint = clickable ? Color.White : colors[2];
    }

    public override void OnClick()
    {
        if (!clickable)
            return;
        StopAllRoutines();
        StartRoutine(UseIndestructibility());
        Tutorial.startCorountineRestart();
    }

    public IEnumerator<Wait> UseIndestructibility()
    {
        RefreshView(false);
        AuraFX.SetParent(Tutorial.hero!.Node, keepWorldPose: false);
        AuraFX.At(0, 0).Sorted(SortingLayer.UI, AuraOrder).Active = true;
        yield return Wait.Seconds(AuraSeconds);
        AuraFX.Active = false;
    }

    TutorialManagerScript Tutorial => Node.FindAbove<TutorialManagerScript>()!;

    protected override void OnCreate()
    {
        base.OnCreate();
        AuraFX = Node.Child("AuraFX");
    }

    protected override void OnEnable()
    {
        AuraFX.Active = false;
        RefreshView(false);
    }
}
