namespace VuskRunner;

/// <summary>A scene's controller, or a dialog: whatever receives the presses of buttons by their names.</summary>
public abstract class GUIController : Component
{
    public Template? gameManagerPrefab;

    /// <summary>Who receives presses now. A dialog takes this over while it is open, and hands it back.</summary>
    public static GUIController? Instance { get => field.OrNull(); set; }

    public Template GameManagerPrefab => gameManagerPrefab ??= Resources.Get(GameManagerScript.PREFAB_PATH);

    public static GUIController? getInstance() => Instance;

    /// <summary><see cref="Instance"/>, or the scene's own controller when a closing dialog has left that empty.</summary>
    public static GUIController? FindReceiver(GUIController? except = null) =>
        Instance ?? (Scene.Name == Constants.GAME_SCENE_RUN
            ? Scene.Find<RunnerGameController>()
            : Scene.FindAll<GUIController>().Find(controller => controller != except));

    public abstract void ButtonClick(string name);

    public virtual void RewardAdsFailed() { }

    public virtual void RewardAdsSkipped() { }

    public virtual void RewardAdsSuccess() { }

    protected override void OnDisable() => Instance = null;
}
