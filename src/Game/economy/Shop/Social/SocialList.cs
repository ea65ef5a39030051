namespace VuskRunner;

/// <summary>The shop's social tab. A task that is done stays in the list, marked.</summary>
public sealed class SocialList : SocialTaskList<SingleStoreRow>
{
    public const string RowPath = "Shop/SocialRow";

    public void visitIndiegogo() => Complete(5, Addresses.Current.CrowdfundingPage);

    public void createList()
    {
        foreach (var (number, task) in Tasks("YouTube").Index())
            AddRow(Resources.Get(RowPath), task, number);
        createScrollCollider();
    }

    protected override void OnStart() => createList();
}
