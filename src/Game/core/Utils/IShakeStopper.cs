namespace VuskRunner;

/// <summary>Something on the camera that shakes it, and has to stop before the scene changes.</summary>
public interface IShakeStopper
{
    void StopShake();
}
