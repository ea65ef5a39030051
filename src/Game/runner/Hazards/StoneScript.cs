/*
 * Rolls a pooled stone leftwards and shatters it on demand. OnEnable picks a look and starts Roll,
 * which waits for the camera and then keeps the stone spinning. Explode is called from outside, by
 * the hero's collision handling, and returns the stone to the pool.
 */
namespace VuskRunner;

/// <summary>A stone that rolls at the hero once the camera is near, and bursts when it reaches him.</summary>
public sealed class StoneScript : Component
{
    const float WakingDistance = 22;
    const float PollSeconds = 0.1f;
    const float Shove = -1.5f;
    const float SpinGainPerFrame = 60;
    const float AudibleBounce = 3;

    public required Template StoneExplosion;
    public required Sprite[] Sprites;

    /// <summary>The colour of each sprite's shards.</summary>
    public required Color[] SpritesColors;

    public float rotationSpeed = 480;
    public int stoneVersion;

    Body rigBody = null!;

    public void Explode()
    {
        GameManagerScript.Instance.PlayStoneSound(false, false);
        var shards = StoneExplosion.Spawn(Node.Position).GetBelow<ParticleEffect>();
        // The same index picks sprite and colour, so SpritesColors needs an entry for each entry
        // in Sprites.
        shards.StartColor = SpritesColors[stoneVersion];
        // Clearing and restarting removes shards that were emitted before the colour was set.
        shards.Stop(clear: true);
        shards.Play();
        Node.Recycle();
    }

    protected override void OnCreate() => rigBody = Node.Get<Body>();

    protected override void OnEnable()
    {
        stoneVersion = Rng.Below(Sprites.Length);
        Node.GetBelow<SpriteRenderer>().Sprite = Sprites[stoneVersion];
        (rigBody.Velocity, rigBody.AngularVelocity) = (Vector2.Zero, 0);
        StartRoutine(Roll());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Only a stone that is rising at more than 3 is heard, so plain rolling stays silent.
        if (rigBody.Velocity.Y > AudibleBounce)
            GameManagerScript.Instance.PlayStoneImpactSound();
    }

    IEnumerator<Wait> Roll()
    {
        do
            yield return Wait.Seconds(PollSeconds);
        while (Node.X - Camera.Main.Node.X >= WakingDistance);

        (rigBody.Velocity, rigBody.AngularVelocity) = (new(Shove, 0), rotationSpeed);
        while (true)
        {
            yield return Wait.Frame;
            // Contacts can slow the spin, so each frame brings it back by up to 60: from a
            // standstill it takes 8 frames to reach 480. The sideways shove above is given only
            // once.
            rigBody.AngularVelocity = Maths.MoveTowards(rigBody.AngularVelocity, rotationSpeed, SpinGainPerFrame);
        }
    }
}
