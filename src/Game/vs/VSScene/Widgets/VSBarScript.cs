namespace VuskRunner;

/// <summary>A life bar or the power bar: never more than a tenth of a second behind its value.</summary>
public sealed class VSBarScript : CutSpriteBar
{
    const float FullSweepTime = 0.1f;

    public bool isTutorial;

    public VSBarScript() => StartValue = 25;

    public void UpdateBar() => Draw(Maths.MoveTowards(oldValue, CurrentValue, MaxValue * Time.Delta / FullSweepTime));

    protected override void OnStart()
    {
        if (isTutorial)
            ResetBar(100, 0);
    }

    protected override void OnLateUpdate() => UpdateBar();
}
