namespace VuskRunner;

/// <summary>Shows, on a free-prize button, what the next advert will pay.</summary>
public sealed class GetFreeManager : Component
{
    public AwardKind prize { get; private set; }

    /// <summary>
    /// The child of <paramref name="holder"/> that pictures a prize. Adverts never pay tickets, so those have none.
    /// </summary>
    public static Node? PictureOf(AwardKind kind, Node holder) => kind switch
    {
        AwardKind.Meat => holder.Child("bone_prize"),
        AwardKind.VS_Power => holder.Child("vs_power_prize"),
        AwardKind.Extra_Life => holder.Child("heart_prize"),
        AwardKind.Indestructibility => holder.Child("indestructibility_prize"),
        _ => null,
    };

    protected override void OnStart()
    {
        var kind = GameManagerScript.Instance.prizeForAds;
        if (PictureOf(kind, Node) is { } picture)
            (prize, picture.Active) = (kind, true);
    }
}
