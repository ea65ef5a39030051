namespace VuskRunner;

/// <summary>Moves a freshly laid object from the pivot of its platform to where it belongs.</summary>
public sealed class SpawnInitScript : Component
{
    public Vector3 initialTranslateVector;

    public void Initialize() => Node.LocalPosition += initialTranslateVector;
}
