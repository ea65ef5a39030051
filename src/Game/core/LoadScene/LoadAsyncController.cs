namespace VuskRunner;

/// <summary>Drives the loading scene: saves the missions, lets go of what the last scene used, and brings in the next.</summary>
public sealed class LoadAsyncController : Component
{
    protected override void OnStart() => StartRoutine(Load(GameManagerScript.Instance));

    IEnumerator<Wait> Load(GameManagerScript manager)
    {
        Device.Current.KeepScreenAwake = true;
        manager.SaveMission();
        yield return Wait.Frame;
        yield return Resources.UnloadUnused();
        GC.Collect();

        yield return manager.soundsLoaded ? Wait.Frame : Resources.LoadAsync(GameManagerScript.SoundBankPath);
        manager.LoadSounds();
        yield return Scene.LoadAsync(manager.NextLoadedScene!);
    }
}
