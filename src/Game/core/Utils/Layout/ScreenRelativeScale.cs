namespace VuskRunner;

/// <summary>Scales its object once, by how much wider the view is than the one it was drawn for.</summary>
public sealed class ScreenRelativeScale : Component
{
    const float newAspectScaleBorder = 1.79f;
    const float DrawnHalfWidth = Screen.Aspect <= newAspectScaleBorder ? 10.24f : 12;

    protected override void OnStart() => Node.LocalScale *= Camera.Main.HalfWidth / DrawnHalfWidth;
}
