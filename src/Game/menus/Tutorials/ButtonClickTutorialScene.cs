namespace VuskRunner;

/// <summary>A button of the tutorials browser. It cannot report to the scene's controller: that is the tutorial on show.</summary>
public sealed class ButtonClickTutorialScene : PressButton
{
    static TutorialsSceneManager tutorialsSceneManager => Camera.Main.Node.Get<TutorialsSceneManager>();

    public override void OnClick() => tutorialsSceneManager.ButtonClick(Node.Name);
}
