namespace Tarvosk.Content;

/// <summary>The effects of a run as pool templates, each going back by itself when it has played.</summary>
public static class PooledEffects
{
    const float Seconds = 1.2f;

    public static readonly Template Blood = Timed("BloodFx", RunEffects.Blood);
    public static readonly Template Thorns = Timed("ThornsFx", RunEffects.Thorns);
    // Stryker disable once String: the pool knows an effect by its template; the name only names the copies
    public static readonly Template Geiser = Timed("GeiserFx", RunEffects.Geiser);
    public static readonly Template LavaGeiser = Timed("LavaGeiserFx", RunEffects.LavaGeiser);
    public static readonly Template Bones = Timed("BonesFx", RunEffects.Bones);
    public static readonly Template BoneEat = Timed("BoneEatFx", RunEffects.BoneEat);
    public static readonly Template StoneExplosion = Timed("StoneExplosion", RunEffects.StoneExplosion);
    public static readonly Template ToughSkin = Timed("ToughSkinFX", RunEffects.ToughSkin);
    public static readonly Template EatEnemy = new("EatEnemyEffect", () => RunEffects.EatEnemy().With(new EatEnemyScript()));

    static Template Timed(string name, Func<Node> build) =>
        new(name, () => build()
            .With(new RecyclerScript { recycleType = RecyclerScript.RecycleType.Time_, RecycleTime = Seconds }));
}
