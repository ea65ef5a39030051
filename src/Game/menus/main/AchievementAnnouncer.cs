namespace VuskRunner;

/// <summary>Opens the achievement popup once the menu has started and the rate prompt is out of the way.</summary>
public sealed class AchievementAnnouncer(MainMenuGUIController menu, ButtonClick dismiss) : Component
{
    protected override void OnCreate() => dismiss.OnClickEvent += _ => menu.ClosePopups();

    protected override void OnUpdate()
    {
        if (menu.IsRatePromptOpen)
            return;
        menu.showAchievementPopup();
        Enabled = false;
    }
}
