namespace VuskRunner;

/// <summary>Shakes the view of a menu or story scene, unless the player has switched camera shakes off.</summary>
public static class ViewShake
{
    /// <summary>It lasts until the budget has been used up at the given rate a second.</summary>
    public static void Start(float budget, float radius, float decrease)
    {
        var isWanted = GameManagerScript.Instance.settings.CameraShakeEnabled;
        Camera.Main.Node.Find<ObjectShaker>()?.Shake(isWanted ? budget : 0, radius, decrease);
    }
}
