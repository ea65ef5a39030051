namespace VuskRunner;

/// <summary>Shakes one object around the place where it rests.</summary>
public sealed class CameraShaker : Component, IShakeStopper
{
    const float StepSeconds = 0.05f;

    public float shake;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public bool makeShake;

    Vector3 originalPos;

    /// <summary>What is shaken: its own object unless another is set.</summary>
    public Node camTransform { get => field ?? Node; set; }

    public void Shake(float budget, float amount, float decrease)
    {
        StopShake();
        (shake, shakeAmount, decreaseFactor, makeShake) = (budget, amount, decrease, true);
        // Stryker disable once all: no camera of ours carries this shaker; the run camera honours the setting in its own shake
        if (GameManagerScript.Instance.settings.CameraShakeEnabled)
            StartRoutine(MakeShake());
    }

    public void StopShake()
    {
        StopRoutines(nameof(MakeShake));
        makeShake = false;
    }

    protected override void OnEnable() => originalPos = camTransform.LocalPosition;

    IEnumerator<Wait> MakeShake()
    {
        while (shake > 0)
        {
            var noted = Time.RealNow;
            yield return Wait.Seconds(StepSeconds);
            camTransform.LocalPosition = originalPos + Rng.InsideSphere() * shakeAmount;
            shake -= (Time.RealNow - noted) * decreaseFactor;
        }
        camTransform.LocalPosition = originalPos;
        makeShake = false;
    }
}
