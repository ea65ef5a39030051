/*
 * Builds the social tasks and pays for them. Tasks pairs each text with the method that completes
 * it and with the hero's flag for having done so; AddRow turns a task into a row whose button
 * calls that method. Each such method ends in Complete, which opens the page and credits the
 * prize.
 */
namespace VuskRunner;

/// <summary>What both lists of social tasks share: the tasks themselves.</summary>
public abstract class SocialTaskList<TRow> : UIScrollView<TRow> where TRow : Component
{
    protected static HeroGameState Hero => GameManagerScript.Instance.heroGameState;

    /// <summary>
    /// The number passed here must match the task's position in Tasks, because the lists number
    /// their rows by that position.
    /// </summary>
    public void likeVusk() => Complete(0, Addresses.Current.GameSocialPage);

    public void likeQuorbel() => Complete(1, Addresses.Current.MakerSocialPage);

    public void visitQuorbel() => Complete(2, Addresses.Current.MakerSite);

    public void followQuorbel() => Complete(3, Addresses.Current.MakerFeed);

    public void subscribeQuorbel() => Complete(4, Addresses.Current.MakerVideos);

    /// <summary>Does nothing: the game has no way to invite anyone.</summary>
    public void inviteFriend() { }

    /// <summary>In the order of their prize numbers.</summary>
    protected SocialData[] Tasks(string videoService) =>
    [
        new(HeroGameState.SocialPrizeMeats, "Like Tarvosk on Facebook", "Like", likeVusk, Hero.likeVuskFBPage),
        new(HeroGameState.SocialPrizeMeats, "Like QUORBEL on Facebook", "Like", likeQuorbel, Hero.likeQuorbelFBPage),
        new(HeroGameState.SocialPrizeMeats, "Visit QUORBEL webpage", "Visit", visitQuorbel, Hero.visitQuorbelPage),
        new(HeroGameState.SocialPrizeMeats, "Follow QUORBEL on Twitter", "Follow", followQuorbel, Hero.followQuorbelTwitterPage),
        new(HeroGameState.SocialPrizeMeats, "Subscribe QUORBEL on " + videoService, "Subscribe", subscribeQuorbel,
            Hero.subscribeQuorbelYT),
    ];

    protected Node AddRow(Template template, SocialData task, int? prizeNumber)
    {
        var row = template.Build();
        // Looks for a SocialRow rather than a TRow, so the template needs that component even in
        // SocialList, whose TRow is SingleStoreRow.
        row.Get<SocialRow>().Show(task, prizeNumber);
        addItemToList(row);
        return row;
    }

    /// <summary>
    /// SocialScrollView overrides this to ignore a task whose row has gone and to remove the row
    /// afterwards.
    /// </summary>
    protected virtual void Complete(int prizeNumber, string page)
    {
        WebAddress.Open(page);
        Hero.ReciveSocialPrize(prizeNumber);
    }
}
