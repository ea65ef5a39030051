namespace VuskRunner;

/// <summary>A button that reports itself to the Cave's interface.</summary>
public sealed class ButtonClickCave : PressButton
{
    public override void OnClick() => Scene.Get<GUICave>().ButtonClick(Node);
}
