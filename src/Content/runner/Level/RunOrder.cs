namespace Tarvosk.Content;

/// <summary>The order of drawing within a run. The level's own art comes first and in one piece, which makes it one draw call.</summary>
static class RunOrder
{
    public const int Ornament = -40;
    public const int EarthEdge = -34;
    public const int Earth = -33;
    public const int GrassEdge = -32;
    public const int Grass = -31;
    public const int Heat = -23;
    public const int PoolEdge = -21;
    public const int Pool = -22;
    public const int Jet = -11;
    public const int Hazard = -10;
    public const int Meat = -8;
    public const int BigVusk = 5;
    public const int Runner = 10;
    public const int Hero = 20;
    public const int Pterodactyl = 30;

    /// <summary>Dust, sparks and the icons of bonuses share the atlas of the bursts, and are drawn with them.</summary>
    public const int Effect = 100;
}
