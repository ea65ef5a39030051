namespace VuskRunner;

/// <summary>One side's life, with a pale trail that lingers over what the last blow took.</summary>
public sealed class VSLifeBarController : Component
{
    public bool isHero;

    /// <summary>Where the fighter's face and name go.</summary>
    public required Node portraitHolder;

    VSBarScript bar => Node.Get<VSBarScript>();
    SpriteMaskAnimation trail => Node.GetBelow<SpriteMaskAnimation>();

    /// <summary>Takes over the portrait that a fighter's template carries.</summary>
    public void Introduce(Node fighter)
    {
        var portrait = fighter.Child("Portrait");
        portrait.SetParent(portraitHolder, keepWorldPose: false);
        portrait.Active = true;
    }

    public void setCurrentValue(float value)
    {
        bar.setCurrentValue(value);
        trail.setCurrentValue(value);
    }

    protected override void OnStart()
    {
        var life = isHero ? VSModel.LIFE_HERO : VSModel.LIFE_ENEMY;
        bar.ResetBar(life, 0);
        trail.ResetBar(life, 0);
    }
}
