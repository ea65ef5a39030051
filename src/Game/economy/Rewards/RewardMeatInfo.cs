namespace VuskRunner;

/// <summary>The pooled notice of a daily diamond, or of the meat for a promoted game.</summary>
public sealed class RewardMeatInfo : PrizeNotice
{
    public void SetPrizeNo(int no)
    {
        var prize = Node.Child("crystal_prize");
        prize.Descendant("NoTitleText").Get<TextRenderer>().Text = no.ToString();
        prize.Descendant("NoTextShadow").Get<TextRenderer>().Text = no.ToString();
        StartRoutine(Present(prize));
    }

    protected override void Dismiss() => Node.Recycle();
}
