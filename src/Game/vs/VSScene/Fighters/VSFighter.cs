namespace VuskRunner;

/// <summary>What a single creature and a pack have in common.</summary>
public abstract class VSFighter : Component
{
    public bool isHero;
    public int score;

    // For ConfigureStats. An ordinary fight takes its numbers from VSDifficultLevel instead.
    public float attack = 10, life = 30, defence = 4;
    public float criticAtkPow = 0.05f, criticAtkChance = 0.05f, missAtkChance = 0.05f;

    /// <summary>The strike in progress opens the round.</summary>
    public bool isFirstRoundAttack;

    public bool IsHero { get => isHero; set => isHero = value; }
    public int Score { get => score; set => score = value; }

    protected static GameVSController controller => Scene.Get<GameVSController>();
    protected static BloodController bloodController => Scene.Get<BloodController>();

    public abstract void SetAnimationSpeed(float speed);

    public void PauseAnimationSpeed(bool value) => SetAnimationSpeed(value ? 0 : 1);

    public void ConfigureStats() => VSModel.Arm(isHero, attack, life, defence, criticAtkPow, criticAtkChance, missAtkChance);

    protected override void OnStart() => PauseAnimationSpeed(true);
}
