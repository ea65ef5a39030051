namespace VuskRunner;

/// <summary>Tells the player that something could not be loaded.</summary>
public sealed class ErrorDialogScript : Component
{
    public const string TemplatePath = "ErrorDialog";

    public static void ShowErrorDialog() => Resources.Get(TemplatePath).Instantiate().Active = true;

    public void closeWindow() => Node.Active = false;
}
