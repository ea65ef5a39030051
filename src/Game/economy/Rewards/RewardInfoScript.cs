namespace VuskRunner;

/// <summary>The notice of what an advert has just paid.</summary>
public sealed class RewardInfoScript : PrizeNotice
{
    Node? _prize;

    protected override void OnEnable()
    {
        _prize = GetFreeManager.PictureOf(GameManagerScript.Instance.prizeForAds, Node) ?? _prize;
        if (_prize != null)
            StartRoutine(Present(_prize));
    }

    protected override void Dismiss() => Node.Active = false;
}
