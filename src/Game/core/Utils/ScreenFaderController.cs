/*
 * Fades two full sprites by routines that move a colour a little each frame. Each public call
 * first goes through SetTop or SetBottom, which stops that curtain's running fades, clears its
 * flags and sets a starting colour; only then does it raise its own flag and start a routine. The
 * two curtains share fadeSpeed but otherwise run independently. A scene change runs from
 * goToNextScene through endScene to LoadAsync, which records the target in the game manager and
 * loads the loading scene.
 */
namespace VuskRunner;

/// <summary>A scene's two curtains: the top one for changing scenes, the bottom one for dimming behind dialogs.</summary>
public sealed class ScreenFaderController(SpriteRenderer spriteTop, SpriteRenderer spriteBottom) : Component
{
    const float ClosingHaste = 4;
    /// <summary>
    /// Each step covers a share of the distance left, so a fade slows down and may never quite
    /// arrive. This limit and the next one end it.
    /// </summary>
    const float NearlyClear = 0.05f;
    const float NearlyThere = 0.95f;

    public float fadeSpeed = 1;
    public bool fadeAtStart = true;

    string nextScene = "";
    Color fadeColor;

    public SpriteRenderer spriteTop { get; } = spriteTop;
    public SpriteRenderer spriteBottom { get; } = spriteBottom;
    public bool sceneStarting { get; private set; }
    public bool sceneClosing { get; private set; }
    public bool isFadeIn { get; private set; }
    public bool isFadeOut { get; private set; }

    /// <summary>Fades to black, then passes through the loading scene.</summary>
    public void goToNextScene(string scene)
    {
        nextScene = scene;
        SetTop(Color.Clear, isShown: true);
        // Raised after SetTop, which clears it. OnStart reads it, so that an opening fade does not
        // cancel a change already under way.
        sceneClosing = true;
        StartRoutine(endScene());
    }

    public void FadeToClearTopSprite()
    {
        // A fade that is already running goes on, instead of jumping back to black.
        if (sceneStarting)
            return;
        SetTop(Color.Black, isShown: true);
        sceneStarting = true;
        StartRoutine(StartScene());
    }

    public void setTopFade(float alpha) => SetTop(Color.Black.WithAlpha(alpha), isShown: true);

    public void clearGUIFade() => SetTop(Color.Clear, isShown: false);

    public void setFade(float alpha) => SetBottom(Color.Black.WithAlpha(alpha), isShown: true);

    public void clearFade() => SetBottom(Color.Clear, isShown: false);

    /// <summary>A fade to black starts from clear; a fade to a colour starts from what is there.</summary>
    public void fadeToColor(float r, float g, float b, float a)
    {
        SetBottom((r, g, b) == (0, 0, 0) ? Color.Clear : spriteBottom.Color, isShown: true);
        fadeColor = new(r, g, b, a);
        isFadeIn = true;
        StartRoutine(fadeIn());
    }

    public void fadeOutSprite()
    {
        // Puts back the present colour and visibility, so nothing changes on screen; the call is
        // there to stop the running fades and clear their flags.
        SetBottom(spriteBottom.Color, spriteBottom.Enabled);
        isFadeOut = true;
        StartRoutine(fadeOut());
    }

    public void setSortingLayer(SortingLayer value) => spriteBottom.Node.SortingLayer = value;

    public void LoadAsync(string sceneToLoad)
    {
        Camera.Main.Node.Find<IShakeStopper>()?.StopShake();
        SetTop(Color.Black, isShown: true);
        nextScene = sceneToLoad;

        var manager = GameManagerScript.Instance;
        // Loading the same scene again keeps the earlier entry, so a scene is not recorded as its
        // own predecessor.
        if (sceneToLoad != Scene.Name)
            manager.previouslyLoadedScene = Scene.Name;
        manager.NextLoadedScene = sceneToLoad;
        Scene.Load(Constants.GAME_SCENE_LOADING);
    }

    protected override void OnCreate() => spriteTop.Color = Color.Black;

    protected override void OnStart()
    {
        if (fadeAtStart && !sceneClosing)
            FadeToClearTopSprite();
    }

    void SetTop(Color color, bool isShown)
    {
        // Routines are stopped by method name. Two left running would pull the same colour in
        // opposite directions.
        StopRoutines(nameof(StartScene));
        StopRoutines(nameof(endScene));
        sceneStarting = sceneClosing = false;
        (spriteTop.Color, spriteTop.Enabled) = (color, isShown);
    }

    void SetBottom(Color color, bool isShown)
    {
        StopRoutines(nameof(fadeIn));
        StopRoutines(nameof(fadeOut));
        isFadeIn = isFadeOut = false;
        (spriteBottom.Color, spriteBottom.Enabled) = (color, isShown);
    }

    /// <summary>Moves a curtain a frame's worth towards a colour, and gives its new alpha.</summary>
    float Step(SpriteRenderer curtain, Color target, float haste = 1) =>
        (curtain.Color = Color.Lerp(curtain.Color, target, Maths.Clamp01(fadeSpeed * haste * IndependentTime.deltaTime))).A;

    IEnumerator<Wait> StartScene()
    {
        do
            yield return Wait.Frame;
        while (Step(spriteTop, Color.Clear) > NearlyClear);
        // Removes the last trace of black, hides the sprite and clears sceneStarting.
        clearGUIFade();
    }

    IEnumerator<Wait> endScene()
    {
        do
            yield return Wait.Frame;
        while (Step(spriteTop, Color.Black, ClosingHaste) < NearlyThere);
        // The time scale is global, so a slowed or stopped clock would otherwise be carried into
        // the next scene.
        Time.Scale = 1;
        LoadAsync(nextScene);
    }

    IEnumerator<Wait> fadeIn()
    {
        // The limit scales with the wanted alpha: for 0.5 the fade ends at 0.475, where a fixed
        // 0.95 would never be reached.
        do
            yield return Wait.Frame;
        while (Step(spriteBottom, fadeColor, ClosingHaste) < NearlyThere * fadeColor.A);
        isFadeIn = false;
    }

    IEnumerator<Wait> fadeOut()
    {
        do
            yield return Wait.Frame;
        while (Step(spriteBottom, Color.Clear) > NearlyClear);
        clearFade();
    }
}
