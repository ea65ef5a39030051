namespace VuskRunner;

/// <summary>One side of a fight: a single creature or a pack.</summary>
public interface IVSCharacter
{
    bool IsHero { get; set; }
    int Score { get; set; }
    Node Node { get; }

    void PrepareToFight();

    void PauseAnimationSpeed(bool value);

    void Attack(bool isCriticHit, bool isFirstRoundAttack);

    void Death();

    void SetAnimationSpeed(float speed);

    /// <summary>Reels from a blow, and tells where it landed.</summary>
    Vector2 Flinch();

    void Dodge();
}
