namespace Tarvosk.Playtest;

/// <summary>What a thing on the screen means to a player.</summary>
enum Sort { Floor, Harm, Doom, Meat, Trophy, Runner, BirdAhead, BirdBehind }

/// <summary>One thing as it looked at one moment.</summary>
/// <param name="Source">Tells the same thing again in the next look; nothing is read from it afterwards.</param>
/// <param name="Sort">What it is.</param>
/// <param name="Box">Where it is.</param>
readonly record struct Sighting(Node Source, Sort Sort, Rect Box)
{
    /// <summary>Judged from where it was in the look before.</summary>
    public Vector2 Velocity { get; init; }

    public bool Rolls { get; init; }
    public bool IsTunnel { get; init; }

    /// <summary>A geyser stands at its full height, or a bird has begun its dive.</summary>
    public bool IsStriking { get; init; }

    /// <summary>Seconds for which it has been seen striking, or seen not to.</summary>
    public float Watched { get; init; }

    /// <summary>Seconds for which a geyser cannot hurt, going by what it has been seen to do.</summary>
    public float Lull { get; init; }
}
