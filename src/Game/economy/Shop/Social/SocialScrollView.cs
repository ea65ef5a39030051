namespace VuskRunner;

/// <summary>A list of only the social tasks that are still open; a row goes when its task is done.</summary>
public sealed class SocialScrollView : SocialTaskList<SocialRow>
{
    const int InvitePrize = 500;

    public required Template rowTemplate;

    /// <summary>The rows by prize number.</summary>
    readonly Dictionary<int, Node> list = [];

    /// <summary>False when a row starts to go, true when the list is whole again.</summary>
    public event Action<bool>? listLoading;

    public void load(bool state) => listLoading?.Invoke(!state);

    protected override void OnCreate()
    {
        if (!Hero.friendInvitePrizeRecived)
            AddRow(rowTemplate, new(InvitePrize, "Invite 10 friends", "Invite", inviteFriend, Received: false),
                prizeNumber: null);
        foreach (var (number, task) in Tasks("Youtube").Index())
            if (!task.Received)
                list[number] = AddRow(rowTemplate, task, number);
        createScrollCollider();
    }

    protected override void OnEnable() => loadAction = load;

    protected override void OnDisable() => loadAction = null;

    protected override void Complete(int prizeNumber, string page)
    {
        if (!list.Remove(prizeNumber, out var row))
            return;
        base.Complete(prizeNumber, page);
        removeItemFromList(row);
    }
}
