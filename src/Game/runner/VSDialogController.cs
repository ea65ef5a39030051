namespace VuskRunner;

/// <summary>The banner before a duel: claws tear across it, and then the scene changes. The game stands still meanwhile.</summary>
public sealed class VSDialogController : Component
{
    const float Beat = 0.5f;

    public required Node vsSign;
    public required Node claws;

    public IEnumerator<Wait> ShowClaws(float delay)
    {
        yield return Wait.RealSeconds(delay);
        claws.Active = true;
        GameManagerScript.Instance.PlayPauseSoundEffect(SoundNames.ClawSound_1);
        StartRoutine(LoadVSScene(Beat));
    }

    public IEnumerator<Wait> LoadVSScene(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Scene.Get<ScreenFaderController>().goToNextScene(Constants.GAME_SCENE_VS);
    }

    protected override void OnEnable()
    {
        claws.Active = false;
        StartRoutine(ShowClaws(Beat));
    }
}
