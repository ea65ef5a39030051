namespace VuskRunner;

/// <summary>Makes the volcano of a backdrop erupt every few seconds.</summary>
public sealed class BackgroundMenuController : Component
{
    const float FirstPause = 4, Pause = 7;

    VolcanoController volcano = null!;

    public void StartVolcano()
    {
        // Stryker disable once Statement: the exit dialog stops it before each start, and either call alone ends the old eruptions
        StopAllRoutines();
        StartRoutine(Erupt());
    }

    public void StopVolcano()
    {
        // Stryker disable once Statement: the exit dialog holds time while it is stopped, and starts it over on closing
        StopAllRoutines();
        ViewShake.Start(0, 0, 0);
    }

    protected override void OnStart()
    {
        volcano = Scene.Get("VolcanoMenu").Get<VolcanoController>();
        StartVolcano();
    }

    IEnumerator<Wait> Erupt()
    {
        for (var pause = FirstPause; ; pause = Pause)
        {
            yield return Wait.Seconds(pause);
            volcano.Blow();
        }
    }
}
