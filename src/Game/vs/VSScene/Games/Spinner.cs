namespace VuskRunner;

/// <summary>The spin game's wheel. Angles are degrees anticlockwise from straight up, so turning clockwise lowers them.</summary>
public sealed class Spinner : Component
{
    const float IdleSpeed = 0.01f;

    /// <summary>Left alone, the knob coasts by this many degrees a frame for each point on the bar.</summary>
    const float Coasting = 0.1f;

    public bool isRun;

    /// <summary>Lost in every frame.</summary>
    public float decreaseFactor = 0.1f;

    /// <summary>Gained for every degree.</summary>
    public float increaseFactor = 0.03f;

    /// <summary>The light behind the wheel. Its alpha follows the bar.</summary>
    public Color colorLight = Color.White;

    GameSpinController game = null!;
    BarSpinGameScript bar = null!;
    Node spinPointContainer = null!, bg = null!;
    SpriteRenderer bgLightRenderer = null!;
    Animator bgAnim = null!;
    float touchAngle, lastAngle;
    bool isRightSide, isLastSideRight;

    static Camera camera => Camera.Main;
    Node spinPoint => Node.Descendant("spinPoint");
    float Fullness => bar.CurrentValue / bar.MaxValue;

    public void Init() => isRun = true;

    public void ResetSpinner()
    {
        SetLightAlpha(1);
        spinPointContainer.LocalRotation = touchAngle = lastAngle = 0;
        bar.ResetBar(BarSpinGameScript.Middle);
    }

    public float GetEffectivenes() => Fullness + Game.Weakest;

    public void SetLightAlpha(float value) => bgLightRenderer.Color = colorLight = colorLight.WithAlpha(Maths.Clamp01(value));

    /// <summary>Turns the knob half the way to the angle, the short way round.</summary>
    public void RotatePoint(float angle) =>
        spinPointContainer.LocalRotation += MathF.IEEERemainder(angle - spinPointContainer.LocalRotation, 360) / 2;

    protected override void OnCreate()
    {
        game = Node.FindAbove<GameSpinController>()!;
        bar = game.Node.GetBelow<BarSpinGameScript>(includeInactive: true);
        (spinPointContainer, bg) = (spinPoint.Parent!, Node.Descendant("bgContainer"));
        bgLightRenderer = Node.Descendant("bgLight").Get<SpriteRenderer>();
        bgAnim = bg.Get<Animator>();
        colorLight = bgLightRenderer.Color;
        increaseFactor = GameTuning.Current.Spin.Gain;
    }

    protected override void OnUpdate()
    {
        if (!isRun || Time.Scale == 0)
            return;
        FollowPointer();
        if (bar.CurrentValue <= 0)
        {
            bar.CurrentValue = 0;
            game.GameOver();
        }
        else if (bar.CurrentValue >= bar.MaxValue)
            game.SuperAttack();
        else
            bar.CurrentValue -= decreaseFactor;
        bgAnim.Speed = Fullness + IdleSpeed;
        SetLightAlpha(Fullness);
        RotatePoint(lastAngle);
    }

    void FollowPointer()
    {
        var state = Finger.state;
        if (state is Finger.State.ENDED or Finger.State.CANCELED)
            lastAngle -= bar.CurrentValue * Coasting;
        if (state is not (Finger.State.BEGAN or Finger.State.MOVED))
            return;

        var arm = Finger.position - camera.WorldToScreen(Node.Position.XY);
        touchAngle = (arm.Angle + 270) % 360;
        isRightSide = arm.X > 0;

        // The angle jumps at the top, so a move across the vertical only sets the mark to measure from.
        if (state == Finger.State.BEGAN || isRightSide != isLastSideRight)
            lastAngle = touchAngle;
        else if (touchAngle < lastAngle)
        {
            bar.CurrentValue += (lastAngle - touchAngle) * increaseFactor;
            lastAngle = touchAngle;
        }
        isLastSideRight = isRightSide;
    }
}
