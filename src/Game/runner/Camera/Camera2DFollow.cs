namespace VuskRunner;

/// <summary>The run's camera: it keeps ahead of its target, zooms in for a fight and shakes on request.</summary>
public sealed class Camera2DFollow : Component, IShakeStopper
{
    public enum FollowModes { standard, chasing, escaping }

    public enum FollowTarget { HERO, ENEMY, NONE }

    public const float Depth = -100;
    public const float HalfViewWidth = 9;

    /// <summary>The camera's height while its target is on the ground.</summary>
    public const float GroundedY = -1.25f;

    const float BaseLead = 8;
    const float LeadEaseSpeed = 10;
    const float SmoothX = 0.5f;
    const float SmoothY = 0.2f;

    /// <summary>The least room between the target and the left edge of the view.</summary>
    const float TailRoom = 2.9f;

    // The view rises a little as the target leaves the ground, and follows it closely above the reach.
    const float GroundedTargetY = -2.5f;
    const float Reach = 7.5f;
    const float RiseOverReach = 2;
    const float Headroom = 4.8f;

    public FollowModes followMode;
    public float maxY = 25;
    public float minY = -1.4f;
    public float centerY = 1;
    public Node? target;
    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public float followTranslateVector = LeadOf(FollowModes.standard);
    public float zoomDuration = 0.05f;
    public float baseCameraSize = HalfViewWidth / Screen.Aspect;

    Vector3 lastTargetPosition;
    Vector2 currentVelocity;

    Camera View => field ??= Node.Get<Camera>();

    public static float HeightFor(float targetY)
    {
        var away = Math.Abs(targetY - GroundedTargetY);
        var height = GroundedY + RiseOverReach * away / Reach;
        return away <= Reach ? height : targetY + height - Headroom;
    }

    public void SetFollowTarget(FollowTarget newTarget)
    {
        target = newTarget switch
        {
            FollowTarget.HERO => Scene.Find<Platformer2DUserControl>()?.Node,
            FollowTarget.ENEMY => Scene.Find<EnemyChasingController>()?.Node,
            _ => null,
        };
        if (newTarget != FollowTarget.NONE)
            returnToFollowMode(FollowModes.standard);
    }

    /// <summary>At once: an ease still under way would pull it back, and a repeated chase would open unlike the first.</summary>
    public void setFollowMode(FollowModes mode)
    {
        StopRoutines(nameof(MoveTo));
        (followMode, followTranslateVector) = (mode, LeadOf(mode));
    }

    public void returnToFollowMode(FollowModes mode)
    {
        // Two eases would pull against each other for good.
        StopRoutines(nameof(MoveTo));
        followMode = mode;
        StartRoutine(MoveTo(LeadOf(mode)));
    }

    public void ZoomCamera(float camSize, bool isIndependentTime) => StartRoutine(Zoom(camSize, isIndependentTime));

    public void SetBaseCameraSize() => View.Size = baseCameraSize;

    public void DelayCameraFollowTarget(float delay, FollowTarget newTarget) => StartRoutine(DelayFollowTarget(delay, newTarget));

    public IEnumerator<Wait> DelayFollowTarget(float wait, FollowTarget newTarget)
    {
        yield return Wait.Seconds(wait);
        SetFollowTarget(newTarget);
    }

    public void Shake(float budget, float amount, float decrease)
    {
        (shake, shakeAmount, decreaseFactor) = (budget, amount, decrease);
        StopShake();
        if (GameManagerScript.Instance.settings.CameraShakeEnabled)
            StartRoutine(Tremble());
    }

    public void StopShake() => StopRoutines(nameof(Tremble));

    protected override void OnCreate() => SetBaseCameraSize();

    protected override void OnStart()
    {
        if (target == null)
            SetFollowTarget(FollowTarget.HERO);
        lastTargetPosition = target?.Position ?? Node.Position;
        Node.SetParent(null);
    }

    protected override void OnLateUpdate()
    {
        if (target.Exists())
            lastTargetPosition = target.Position;
        var ahead = lastTargetPosition.X + Math.Min(followTranslateVector + BaseLead, LongestLead());
        var x = Maths.Damp(Node.X, ahead, ref currentVelocity.X, SmoothX, Time.Delta);
        var y = Maths.Damp(Node.Y, HeightFor(lastTargetPosition.Y), ref currentVelocity.Y, SmoothY, Time.Delta);
        Node.Position = new(x, float.IsNaN(y) ? centerY : Math.Clamp(y, minY, maxY), Depth);
    }

    static float LeadOf(FollowModes mode) => mode switch
    {
        FollowModes.chasing => 3.5f,
        FollowModes.escaping => -4.5f,
        _ => 2.5f,
    };

    /// <summary>The lead counts on the camera trailing its aim. Behind a slow target it hardly trails, and would leave him off the screen.</summary>
    float LongestLead() =>
        target.OrNull()?.Find<Body>() is { } body ? HalfViewWidth - TailRoom + body.Velocity.X * SmoothX : float.PositiveInfinity;

    IEnumerator<Wait> MoveTo(float value)
    {
        while (followTranslateVector != value)
        {
            yield return Wait.Frame;
            followTranslateVector = Maths.MoveTowards(followTranslateVector, value, LeadEaseSpeed * Time.Delta);
        }
    }

    IEnumerator<Wait> Zoom(float camSize, bool isIndependentTime)
    {
        for (var elapsed = 0f; View.Size != camSize;)
        {
            yield return Wait.Frame;
            elapsed += isIndependentTime ? IndependentTime.deltaTime : Time.Delta;
            var t = Maths.Clamp01(elapsed / zoomDuration);
            var eased = t * t * (3 - 2 * t);
            View.Size = eased * camSize + (1 - eased) * baseCameraSize;
        }
    }

    IEnumerator<Wait> Tremble()
    {
        yield return Wait.Frame;
        while (shake > 0)
        {
            Node.Position += Rng.InsideSphere() * shakeAmount;
            shake -= IndependentTime.deltaTime * decreaseFactor;
            yield return Wait.Frame;
        }
    }
}
