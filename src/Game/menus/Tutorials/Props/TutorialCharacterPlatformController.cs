namespace VuskRunner;

/// <summary>The hero of a tutorial. He moves like the real one, but nothing that he meets counts.</summary>
public sealed class TutorialCharacterPlatformController : PlatformerCharacter2D
{
    public const float JumpImpulse = 6.5f;

    const float DustySpeed = 0.2f;

    public required Template BonesFx, BloodFx;

    public void MoveTutorial(float newMove, bool crouch, bool jump, bool attack, bool down, bool isTutorial)
    {
        jumpForce = JumpImpulse;
        Move(newMove, crouch, jump, attack, down, isTutorial);
        anim.SetFloat("Speed", Math.Abs(move));
        rigBody.Velocity = rigBody.Velocity with { X = move * maxSpeed };
        dustSystem.Emission = grounded && move > DustySpeed;
    }

    /// <summary>Holds him in the middle of his stride.</summary>
    public void Freeze()
    {
        anim.SetFloat("Speed", move = 0);
        (rigBody.Velocity, rigBody.AngularVelocity, anim.Speed, dustSystem.Emission) = (Vector2.Zero, 0, 0, false);
    }

    /// <summary>Sprites take their layer from above, so the top of the tree is enough.</summary>
    public static void SetUILayerNameRecursive(Node tree, SortingLayer layerName) => tree.SortingLayer = layerName;

    public void landEffect() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        StopRoutines(nameof(AutoRoar));
        SetUILayerNameRecursive(Node, SortingLayer.UI);

        // His stage is a miniature, while bodies move in the units of the world.
        maxSpeed *= Node.WorldScale.X;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.BoneTunnel or Tags.Ptero))
            return;
        TutorialEffects.Show(BloodFx, other, beside: Node);
        anim.SetTrigger("Hit1");
        gameMangerScript.PlayVuskSound(other.Tag == Tags.Ptero ? SoundNames.VuskHit1 : SoundNames.BoneTunnel);
        if (other.Tag != Tags.BoneTunnel)
            return;
        TutorialEffects.Show(BonesFx, other, beside: Node);
        other.Node.Active = false;
    }
}
