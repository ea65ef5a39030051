namespace VuskRunner;

/// <summary>Opens the achievement popup once the menu has started and the rate prompt is out of the way.</summary>
public sealed class AchievementAnnouncer(MainMenuGUIController menu) : Component
{
    protected override void OnUpdate()
    {
        if (menu.IsRatePromptOpen)
            return;
        menu.showAchievementPopup();
        Enabled = false;
    }
}
