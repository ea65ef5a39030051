namespace Tarvosk.Tests.Core;

/// <summary>A scene's controller that notes the presses it receives.</summary>
sealed class RecordingController : GUIController
{
    public List<string> Presses { get; } = [];

    public override void ButtonClick(string name) => Presses.Add(name);

    protected override void OnStart() => Instance = this;
}
