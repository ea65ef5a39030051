namespace VuskRunner;

/// <summary>Asks whether posters may be picked by the player's progress, and shows what was answered last time.</summary>
public sealed class ConsentPopup(TextRenderer lastAnswer) : AdOverlay
{
    public void Answer(bool agrees)
    {
        HouseAdverts.Answer(agrees);
        // Stryker disable once Boolean: whoever opens the popup only waits for it to close; the answer keeps itself
        Close(true);
    }

    protected override void OnCreate() => lastAnswer.Text = HouseAdverts.Consent switch
    {
        true => "Your choice now: yes",
        false => "Your choice now: no",
        null => "You have not chosen yet",
    };
}
