/*
 * Pairs the templates of a run with the number of copies to build beforehand. Build lists them in
 * one ObjectPool, and Each gives several templates the same count. The templates are the shared
 * static ones that the platforms, pickups and effects expose, so a pool and the code that lays a
 * piece refer to the same object.
 */
namespace Tarvosk.Content;

/// <summary>Everything that a run lays, with how many of each are built before it starts.</summary>
static class RunPools
{
    /// <summary>
    /// A size of 0 lists a template with no copies built ahead. Ornaments come from ByName, so a
    /// newly added name gets its 24 copies without a change here.
    /// </summary>
    public static ObjectPool Build() => new()
    {
        startupPools =
        [
            // An eaten runner takes its blood from the sixth pool.
            new(Platforms.Ground.Middle, 150), new(Platforms.Ground.Left, 8), new(Platforms.Ground.Right, 8),
            new(Pickups.Meat, 60), new(PooledEffects.BoneEat, 16), new(PooledEffects.Blood, 4),

            new(Platforms.LeftBlock, 0), new(Platforms.Ledge.Middle, 40), new(Platforms.Ledge.Left, 6),
            new(Platforms.Ledge.Right, 6),
            .. Each(4, Platforms.Swamp.Left, Platforms.Swamp.Middle, Platforms.Swamp.Right),
            .. Each(4, Platforms.Lava.Left, Platforms.Lava.Middle, Platforms.Lava.Right),
            .. Each(4, Hazards.Thorns, Hazards.PoisonedBushes, Hazards.Stone, Enemies.JumpMarker, Enemies.PterodactylAmbush),
            .. Each(2, Hazards.Geiser, Hazards.LavaGeiser, Hazards.LavaStone, Hazards.BoneTunnel, Pickups.Bonus, Enemies.Pack),
            new(Enemies.Runner, 12),
            .. Each(2, PooledEffects.Thorns, PooledEffects.Geiser, PooledEffects.LavaGeiser, PooledEffects.Bones,
                PooledEffects.StoneExplosion),
            .. Each(1, PooledEffects.ToughSkin, PooledEffects.EatEnemy, Enemies.Pterodactyl, Enemies.PterodactylFollow),
            .. Each(1, [Pickups.Collection, Enemies.CutSceneTrigger, .. Pickups.PatternTriggers]),
            .. Each(0, Enemies.Rivals),
            .. Each(24, Ornaments.ByName.Values),
        ],
    };

    /// <summary>
    /// The size is per template, not shared out: 4 with three swamp tiles makes three pools of 4.
    /// </summary>
    static IEnumerable<ObjectPool.StartupPool> Each(int size, params IEnumerable<Template> templates) =>
        templates.Select(template => new ObjectPool.StartupPool(template, size));
}
