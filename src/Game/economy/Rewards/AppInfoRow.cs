namespace VuskRunner;

/// <summary>A promoted game: its icon, its name and the meat for installing it.</summary>
public sealed class AppInfoRow : StoreRow
{
    /// <summary>Stands in for an icon that has not come.</summary>
    public required Sprite Placeholder;

    public Action<AppInfo>? clickAction;

    public AppInfo? AppInfo { get; set; }
    public TextRenderer TitleText => field ??= Node.Child("CanvasText").GetBelow<TextRenderer>(includeInactive: true);
    public TextRenderer RewardCountText => field ??= Node.Child("Download").GetBelow<TextRenderer>(includeInactive: true);
    public SpriteRenderer Icon => field ??= Node.Child("AppIcon").Get<SpriteRenderer>();

    public int RewardCount { set => RewardCountText.Text = value.ToString(); }

    public void Show(AppInfo game) =>
        (AppInfo, TitleText.Text, RewardCount, Icon.Sprite) = (game, game.AppName, game.RewardCount, game.Icon ?? Placeholder);

    public void BuyClick()
    {
        if (AppInfo != null)
            clickAction?.Invoke(AppInfo);
    }

    protected override void OnDisable() => clickAction = null;
}
