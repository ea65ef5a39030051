namespace VuskRunner;

/// <summary>A button of the tutorials browser. It cannot report to the scene's controller: that is the tutorial on show.</summary>
public sealed class ButtonClickTutorialScene : PressButton
{
    public override void OnClick() => Camera.Main.Node.Get<TutorialsSceneManager>().ButtonClick(Node.Name);
}
