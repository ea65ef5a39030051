/*
 * Runs the splash from start to finish. OnCreate makes sure the game manager exists and hands
 * StartSplash to the adverts manager as a callback, which enables the animator. Meanwhile OnUpdate
 * moves the camera about its resting place. endSplashScreen raises introAnimationFinished, which
 * SplashScreenBinariesManager polls before it moves on to the menu.
 */
namespace VuskRunner;

/// <summary>Starts the game behind the maker's logo, and shakes the camera as its stones land.</summary>
public sealed class SplashScreenController : Component
{
    const float SecondsBetweenAdverts = 35;
    const float Tremble = 0.03f;

    public Template? gameManagerPrefab;

    GameManagerScript gameManager = null!;
    Node camTransform = null!;
    Vector3 originalPos;
    float shake;
    float shakeAmount = 0.7f;
    float decreaseFactor = 1;
    bool makeShake;

    public bool introAnimationFinished { get; private set; }

    public void StartSplash() => Node.GetBelow<Animator>(includeInactive: true).Enabled = true;

    /// <summary>
    /// A budget of 0.05 spent at 0.1 a second lasts about half a second.
    /// </summary>
    public void shortShakeScreen() => Shake(0.05f, 0.15f, 0.1f);

    public void Shake(float budget, float radius, float decrease) =>
        (shake, shakeAmount, decreaseFactor, makeShake) = (budget, radius, decrease, true);

    public void vibrateDevice() => gameManager.Vibrate();

    public void AnimatorPlayMusic()
    {
        // The volume is set before Play, so the tune starts at the player's own level.
        var tune = Node.Get<AudioSource>();
        tune.Volume = gameManager.settings.MusicVolume;
        tune.Play();
    }

    public void endSplashScreen()
    {
        Device.Current.KeepScreenAwake = false;
        introAnimationFinished = true;
    }

    protected override void OnCreate()
    {
        gameManager = GameManagerScript.CreateIfMissing(gameManagerPrefab);
        Device.Current.KeepScreenAwake = true;
        AdsManager.Instance.SplashScreenInit(StartSplash, 0, false, SecondsBetweenAdverts, false);
    }

    protected override void OnStart()
    {
        camTransform = Camera.Main.Node;
        originalPos = camTransform.LocalPosition;
        // With shake still 0, this starts the faint Tremble at once, before any call to Shake.
        makeShake = true;
    }

    protected override void OnUpdate()
    {
        // Stryker disable once Equality: nothing stops the game's clock while the splash plays
        if (!makeShake || !gameManager.settings.CameraShakeEnabled || Time.Scale <= 0)
            return;
        // Each offset is taken from originalPos, not from the current position, so the camera
        // cannot drift away. Once the budget is spent, the radius falls back to Tremble.
        camTransform.LocalPosition = originalPos + Rng.InsideSphere() * (shake > 0 ? shakeAmount : Tremble);
        if (shake > 0)
            shake -= decreaseFactor * IndependentTime.deltaTime;
    }
}
