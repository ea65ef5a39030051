/*
 * Weighted choice of a prize and its display. initAwards fills and sorts the list,
 * createAwardLabel draws through getAward and keeps the result in wonAward, and
 * slowlyShowAwardLabel fades it in. Drawing does not change the hero: that waits for save, which
 * reads wonAward.
 */
using static VuskRunner.AwardKind;

namespace VuskRunner;

// The prize table, the draw, and the label that shows what was won.
public sealed partial class SlotMachineController
{
    const int TestWeight = 4;
    const float LabelDistance = 50;
    const float TicketIconScale = 0.8f;
    const float FirstAlpha = 0.01f, AlphaStep = 0.005f, AlphaStepSeconds = 0.01f;

    /// <summary>
    /// The weights add up to 161, so 5 meat comes up in 22 draws of 161 and 2000 meat in 1 of 161.
    /// With isTest the two ticket prizes drop out and the other 19 weigh 4 each.
    /// </summary>
    static readonly (AwardKind Kind, int Number, int Weight)[] Prizes =
    [
        (Meat, 5, 22), (Meat, 50, 18), (Meat, 100, 18), (Meat, 150, 18), (Meat, 200, 18), (Meat, 300, 15),
        (Meat, 400, 1), (Meat, 500, 1), (Meat, 600, 1), (Meat, 700, 1), (Meat, 800, 1),
        (Meat, 900, 1), (Meat, 1000, 1), (Meat, 2000, 1),
        (VS_Power, 1, 8), (Extra_Life, 1, 8), (Indestructibility, 1, 8), (Lots, 2, 8),
        (VS_Power, 2, 4), (Indestructibility, 2, 4), (Lots, 4, 4),
    ];

    /// <summary>
    /// The position of a kind here is its index in awardSprite, so the two orders must change
    /// together.
    /// </summary>
    static readonly AwardKind[] SpriteOrder = [Meat, VS_Power, Indestructibility, Extra_Life, Lots];

    /// <summary>Where the label stands so that a number of one to four digits looks centred.</summary>
    static readonly float[] LabelXByDigits = [-1.93f, -2.25f, -2.33f, -2.61f];

    /// <summary>Meat, super attack, indestructibility, extra life, tickets.</summary>
    public required Sprite[] awardSprite;

    /// <summary>Makes all prizes equally likely, and leaves out the tickets.</summary>
    public bool isTest;

    readonly List<Award> awards = [];
    bool isGranted;

    public Award? wonAward { get; private set; }

    Node award => Node.Child("award");

    public void initAwards()
    {
        // Adds to the list without clearing it, so it is meant to be called once. The sort must
        // come before a draw, because the comparer reads getProbability, which a draw turns into a
        // running total.
        awards.AddRange(Prizes
            .Where(prize => !isTest || prize.Kind != Lots)
            .Select(prize => new Award(prize.Kind, prize.Number, isTest ? TestWeight : prize.Weight)));
        awards.Sort(new AwardsComparer());
    }

    public Award getAward()
    {
        var total = 0;
        foreach (var prize in awards)
        {
            total += prize.getProb();
            // setProbaility adds its argument, so adding the difference leaves exactly the running
            // total, and a repeated draw starts cleanly from the fixed weights.
            prize.setProbaility(total - prize.getProbability());
        }
        var draw = Rng.Range(0, total);
        // The first running total above the draw wins, which gives a prize as many numbers as its
        // weight. The eight prizes of weight 1 end at 8 and the next, of weight 4, at 12, so a
        // draw of 10 falls to that one. If no total is above the draw, the result is 1 meat.
        return awards.Find(prize => draw < prize.getProbability()) ?? new Award(Meat, 1, 1);
    }

    public void createAwardLabel()
    {
        wonAward = getAward();
        var number = wonAward.getNumber().ToString();
        award.AllBelow<TextRenderer>()[1].Text = number;
        // The digit count picks the offset: "300" uses index 2, which is -2.33. A longer number
        // would fall back to the origin instead of running off the array.
        award.LocalPosition = number.Length <= LabelXByDigits.Length
            ? new(LabelXByDigits[number.Length - 1], 0, LabelDistance)
            : default;
        var icon = award.AllBelow<SpriteRenderer>()[1];
        icon.Sprite = awardSprite[SpriteOrder.IndexOf(wonAward.getKind())];
        if (wonAward.getKind() == Lots)
            icon.Node.Scaled(TicketIconScale);
    }

    /// <summary>Grants the prize, if one has been drawn, and only once.</summary>
    public void save()
    {
        if (wonAward == null || isGranted)
            return;
        isGranted = true;
        wonAward.GrantTo(Hero);
        Manager.SaveHero();
    }

    public IEnumerator<Wait> slowlyShowAwardLabel(float wait)
    {
        var icon = award.AllBelow<SpriteRenderer>()[1];
        var texts = award.AllBelow<TextRenderer>();
        // Some 200 steps of at least a hundredth of a second take about two seconds or more. The
        // bound lies one step above 1 so that rounding cannot leave the label short of full
        // opacity, and Min trims the excess.
        for (var alpha = FirstAlpha; alpha < 1 + AlphaStep; alpha += AlphaStep)
        {
            yield return Wait.Seconds(wait);
            icon.Alpha = Math.Min(alpha, 1);
            texts[0].Color = texts[1].Color = new(1, 1, 0, icon.Alpha);
        }
    }
}
