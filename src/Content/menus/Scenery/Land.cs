using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>One of the five lands as a wide painting: behind its levels on the map, and on the way home in the outro.</summary>
sealed record Land(string Art, string Title)
{
    public const float GroundY = -3.84f;

    /// <summary>How far the layers "far" and "near" may slide either way before their ends show.</summary>
    public const float FarSlack = 1.3f, NearSlack = 2.9f;

    public const float TileWidth = 10.24f;

    public static readonly Land[] All =
    [
        new("land-jungle", "THE JUNGLE"), new("land-swamp", "THE SWAMP"), new("land-badlands", "THE BADLANDS"),
        new("land-canyon", "BONE CANYON"), new("land-ice", "THE COMING ICE"),
    ];

    /// <summary>Its "Ground" repeats after <see cref="TileWidth"/> and may slide that far to the left.</summary>
    public Node Build() => new(Art, Picture($"{Art}/sky"), Picture($"{Art}/far"), Picture($"{Art}/near"),
        new Node("Ground", Enumerable.Range(-1, 5).Select(tile => Picture($"{Art}/ground").At(tile * TileWidth, 0))));
}
