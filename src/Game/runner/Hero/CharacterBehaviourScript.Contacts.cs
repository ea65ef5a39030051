/*
 * Turns the hero's contacts into sounds, effects and hits, chosen by the tag of what he touched.
 * Triggers go through OnTriggerEnter, stones through OnCollisionEnter, and bone tunnels call
 * BoneTunnelHit themselves. Nearly all harm ends in SendHit, which passes the tag to the game
 * state; TakeBlow adds stagger and blood when nothing protects him. OnTriggerEnter uses
 * lastTrigger to tell a new contact from a repeated one.
 */
namespace VuskRunner;

// What happens when the hero touches something, by its tag.
public sealed partial class CharacterBehaviourScript
{
    const float SwampHitInterval = 1;
    const float GeiserPush = 400;
    const float BloodSpacing = 2;

    public required Template BloodFx, ThornsFx, GeiserFx, BonesFx, BoneEatFx, LavaGeiserFx;

    /// <summary>
    /// Holds only the latest thing touched: after A, B and A again, the second A counts as new.
    /// </summary>
    Node? lastTrigger;
    float lastSwampHitTime;

    /// <summary>
    /// Holds back blood, stagger and the swamp's drag, but not SendHit: the game state hears of the
    /// hit either way.
    /// </summary>
    static bool IsProtected => heroGameState.hitsToAvoid > 0 || heroGameState.indestructibilityWorking;

    bool IsSwampHitDue => Time.Now - lastSwampHitTime > SwampHitInterval;

    public void BoneTunnelHit(Collider tunnel)
    {
        // The place is read from the tunnel's sprite before the tunnel goes back to the pool.
        var place = tunnel.Node.GetBelow<SpriteRenderer>().Bounds.Center.WithZ(0);
        Manager.PlaySoundEffect(SoundNames.BoneTunnel);
        BonesFx.Spawn(place);
        tunnel.Node.Recycle();
        TakeBlow(tunnel.Tag!, place);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Node;
        // Must be worked out before lastTrigger is overwritten at the end of the method.
        var isNew = thing != lastTrigger;
        switch (other.Tag)
        {
            case Tags.Thorns or Tags.PoisonedBushes:
                Manager.PlaySoundEffect(SoundNames.BushHit);
                ThornsFx.Spawn(thing.Position);
                if (isNew && !IsProtected)
                    Bleed(Node.Position);
                if (isNew)
                    SendHit(other.Tag);
                break;
            // The time limit covers both tags and goes by the clock, not by the thing touched:
            // after a hit at 10.0, another pool at 10.6 does nothing, while the same pool entered
            // at 11.1 hits again.
            case Tags.Swamp or Tags.Lava when IsSwampHitDue:
                if (other.Tag == Tags.Lava)
                    Splash(LavaGeiserFx, thing);
                SendHit(other.Tag);
                lastSwampHitTime = Time.Now;
                break;
            case Tags.BoneCollect:
                thing.GetBelow<BoneCollectScript>().EatAnim();
                Manager.PlaySoundEffect(SoundNames.BoneEat);
                BoneEatFx.Spawn(thing.Position);
                heroGameState.collectMeats(1);
                SendHit(other.Tag);
                break;
            case Tags.BonusCollect:
                thing.GetBelow<BonusCollectScript>().Eat();
                BoneEatFx.Spawn(thing.Position);
                break;
            case Tags.Geiser or Tags.LavaGeiser:
                MeetGeiser(thing, isNew);
                break;
            case Tags.Ptero:
                Log.Info($"Ptero other.gameObject: {thing}, lastTrigger: {lastTrigger}");
                // Running crouched gets him under the bird; the test looks at the animation that
                // is playing, not at the crouch command.
                if (isNew && !anim.IsIn("CrouchRun"))
                {
                    // A bird strikes hard enough to stagger him even through his protection.
                    anim.SetTrigger("Hit1");
                    TakeBlow(other.Tag, Node.Position);
                }
                break;
            case Tags.BigBossTrigger:
                runnerGameController.StartCutSceneChase();
                break;
        }
        lastTrigger = thing;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The protection test applies to both tags, as the pattern is evaluated before the &&.
        if (other.Tag is Tags.Swamp or Tags.Lava && !IsProtected)
            platformerCharacter2D.SetIsSwamp(true);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Leaves early for everything but the two kinds of stone, and keeps the tag because
        // Explode recycles the stone before TakeBlow needs it.
        if (collision.Other.Tag is not ((Tags.Stone or Tags.LavaStone) and var tag))
            return;
        if (tag == Tags.Stone)
        {
            Manager.PlaySoundEffect(SoundNames.StoneHit);
            Manager.PlayHitStoneSound(SoundNames.VuskHit1);
        }
        collision.Other.Node.Get<StoneScript>().Explode();
        TakeBlow(tag, collision.Point.WithZ(0));
    }

    /// <summary>
    /// Water throws him up at every entry, but the hit is sent only when the jet is new to him.
    /// </summary>
    void MeetGeiser(Node jet, bool isNew)
    {
        var water = jet.Tag == Tags.Geiser;
        Splash(water ? GeiserFx : LavaGeiserFx, jet);
        if (water)
        {
            anim.SetBool("Ground", false);
            rigBody.AddForce(new(0, GeiserPush));
        }
        if (isNew)
            SendHit(jet.Tag!);
    }

    /// <summary>
    /// Shows at the higher of the two: a hero at 1 over a source at -2 gets the splash at 1.
    /// </summary>
    void Splash(Template effect, Node source) => effect.Spawn(new Vector3(source.X, Math.Max(Node.Y, source.Y), Node.Position.Z));

    void TakeBlow(string tag, Vector3 place)
    {
        if (!IsProtected)
        {
            anim.SetTrigger("Hit1");
            Bleed(place);
        }
        SendHit(tag);
    }

    /// <summary>Two splashes, well apart, that stick to the screen.</summary>
    void Bleed(Vector3 place)
    {
        var first = place + Rng.InsideCircle().WithZ(0);
        var second = first;
        // Both points start out equal, so at least one random step is taken; the walk goes on
        // until they are 2 or more apart.
        while (Vector3.Distance(first, second) < BloodSpacing)
            second += Rng.InsideCircle().WithZ(0);
        BloodFx.Spawn(first).SetParent(Camera.Main.Node);
        BloodFx.Spawn(second).SetParent(Camera.Main.Node);
    }
}
