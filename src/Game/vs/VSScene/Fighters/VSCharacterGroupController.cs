namespace VuskRunner;

/// <summary>A pack that fights as one enemy: any of them may strike, and the fight ends when the last has fallen.</summary>
public sealed class VSCharacterGroupController : VSFighter, IVSCharacter
{
    const int OrdersPerMember = 20;
    const float LongestDeathDelay = 1.5f;

    public VSCharacterController[] enemyArray = [];

    int fallen;

    public VSCharacterGroupController() => attack = 50;

    /// <summary>They start a second apart, so that they do not roar in chorus.</summary>
    public void PrepareToFight()
    {
        for (var i = 0; i < enemyArray.Length; i++)
        {
            var member = enemyArray[i];
            After(i, () =>
            {
                // A quick first round may have sent this one into its strike already, and the fight waits for that to end.
                if (member.anim.IsIn("Idle"))
                    member.PrepareToFight();
            });
        }
        PauseAnimationSpeed(false);
    }

    public override void SetAnimationSpeed(float speed)
    {
        foreach (var member in enemyArray)
            member.SetAnimationSpeed(speed);
    }

    public void Attack(bool isCriticHit, bool isFirstRoundAttack)
    {
        this.isFirstRoundAttack = isFirstRoundAttack;
        Rng.Pick(enemyArray).Attack(isCriticHit, isFirstRoundAttack);
    }

    public void Death()
    {
        foreach (var member in enemyArray)
            After(Rng.Range(0, LongestDeathDelay), member.Death);
    }

    /// <summary>The whole pack reels; the blow lands on the one in front.</summary>
    public Vector2 Flinch()
    {
        var wound = Vector2.Zero;
        foreach (var member in enemyArray)
            wound = member.Flinch();
        return wound;
    }

    public void Dodge()
    {
        foreach (var member in enemyArray)
            member.Dodge();
    }

    /// <summary>One more member lies still. True when it was the last.</summary>
    public bool CountFallen() => ++fallen == enemyArray.Length;

    protected override void OnStart()
    {
        base.OnStart();
        for (var i = 1; i < enemyArray.Length; i++)
            enemyArray[i].Node.SortingOrder = OrdersPerMember * i;
    }
}
