namespace VuskRunner;

/// <summary>The fangs of a result: the first <see cref="rank"/> sprites at or below its object are shown as earned.</summary>
public sealed class Fangs(Sprite doneSprite) : Component
{
    public int rank;

    public void RefreshFangs()
    {
        var fangs = Node.AllBelow<SpriteRenderer>(includeInactive: true);
        rank = Math.Min(rank, fangs.Count);
        for (var i = 0; i < rank; i++)
            fangs[i].Sprite = doneSprite;
    }

    protected override void OnCreate() => RefreshFangs();
}
