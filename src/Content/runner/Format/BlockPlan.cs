using static Tarvosk.Content.WorldMeasures;

namespace Tarvosk.Content;

public enum BlockKind { Ground, Ledge, Swamp, Lava }

/// <summary>A row of tiles. An end without an edge joins the neighbouring pattern.</summary>
public sealed record BlockPlan(BlockKind Kind, float X, float Top, int Tiles, bool LeftEdge = true, bool RightEdge = true)
{
    public bool IsFooting => Kind is BlockKind.Ground or BlockKind.Ledge;

    /// <summary>Where the picture of the block begins.</summary>
    public float Start => X - (LeftEdge ? EdgeWidth : TileWidth / 2);

    /// <summary>Where the picture of the block ends.</summary>
    public float End => X + (LeftEdge ? EdgeWidth : 0) + (Tiles - 0.5f) * TileWidth + (RightEdge ? EdgeWidth : 0);

    /// <summary>
    /// The block that begins at <paramref name="start"/> and ends as near to <paramref name="end"/> as tiles allow.
    /// </summary>
    public static BlockPlan Between(BlockKind kind, float top, float start, float end, bool leftEdge = true,
        bool rightEdge = true)
    {
        var bare = new BlockPlan(kind, start + (leftEdge ? EdgeWidth : TileWidth / 2), top, 0, leftEdge, rightEdge);
        return bare with { Tiles = Math.Max(1, (int)MathF.Round((end - bare.End) / TileWidth)) };
    }
}
