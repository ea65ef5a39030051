namespace VuskRunner;

/// <summary>
/// The big creature of the start screen: it roars now and then, bites when pressed and makes way for other screens.
/// </summary>
public sealed class MainMenuVuskController : Component
{
    const float FirstRoarDelay = 2, RoarInterval = 15, ShakeDelay = 0.5f;

    bool isRoaring, isHide, isDisable, roarIsOwed;

    Animator anim => Node.Get<Animator>();

    static GameManagerScript gameManager => GameManagerScript.Instance;

    public void hide()
    {
        // Stryker disable once Statement: hiding again only sets the same two flags once more
        if (isHide)
            return;
        anim.SetBool("Hide", true);
        anim.SetBool("Show", false);
        // Stryker disable once Boolean: without it hiding is merely done again, to the same effect
        isHide = true;
    }

    public void show()
    {
        anim.SetBool("Hide", false);
        anim.SetBool("Show", true);
        isHide = isDisable = false;
        if (roarIsOwed)
            After(FirstRoarDelay, roar);
        roarIsOwed = false;
    }

    /// <summary>Gone at once, without being seen to leave.</summary>
    public void none() => anim.SetTrigger("None");

    public void enable() => isDisable = false;

    public void disable() => isDisable = true;

    public void attack()
    {
        if (!isRoaring && !isDisable)
            anim.SetTrigger("Attack");
    }

    public void roar()
    {
        roarIsOwed = isDisable;
        if (isDisable)
            return;
        anim.SetTrigger("Roar");
        After(RoarInterval, roar);
    }

    public void startRoar()
    {
        gameManager.PlaySound(SoundNames.VuskRoar);
        gameManager.Vibrate();
        After(ShakeDelay, shakeScreen);
        isRoaring = true;
    }

    public void endRoar() => isRoaring = false;

    public void shakeScreen() => ViewShake.Start(0.2f, 0.1f, 0.1f);

    public void ShortShakeScreen()
    {
        gameManager.PlaySoundEffect(SoundNames.JawSnap);
        ViewShake.Start(0.03f, 0.1f, 0.1f);
    }

    protected override void OnStart() => After(FirstRoarDelay, roar);

    protected override void OnUpdate()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].Phase == TouchPhase.Began)
                BiteIfTouched(Input.Touches[i].Position);
        if (!Input.HasTouch && Input.MousePressed)
            BiteIfTouched(Input.MousePosition);
    }

    void BiteIfTouched(Vector2 pixel)
    {
        if (Physics.ColliderAt(Camera.Main.ScreenToWorld(pixel))?.Node.IsWithin(Node) == true)
            attack();
    }
}
