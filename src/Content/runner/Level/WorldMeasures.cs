namespace Tarvosk.Content;

/// <summary>The heights and lengths that the level files, the templates and the art all agree on.</summary>
public static class WorldMeasures
{
    public const float TileWidth = Constants.MiddlePlatformWidth;
    public const float EdgeWidth = Constants.OutsidePlatformWidth;

    /// <summary>How far the walking surface lies above the pivot of a platform element.</summary>
    public const float SurfaceAbovePivot = 3.55f;

    public const float GroundTop = -3.5f;
    public const float LedgeTop = -0.8f;
    public const float HighLedgeTop = 2.1f;

    /// <summary>How far the hero's origin lies above his soles.</summary>
    public const float HeroCentre = 1;

    public const float RunSpeed = 10;
    public const float JumpHeight = 3.47f;
    public const float JumpSeconds = 0.83f;
}
