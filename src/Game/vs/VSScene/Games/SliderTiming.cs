namespace VuskRunner;

/// <summary>The slider game's track: an arrow that its clip carries to and fro over a centred range.</summary>
public sealed class SliderTiming : Component
{
    public float sliderSpeed = 1;

    /// <summary>The share of the track that counts as a hit.</summary>
    public float winRangeValue;

    Node sliderArrow = null!, winRange = null!;
    SpriteRenderer barRenderer = null!;
    float winRangeBase;

    /// <summary>The picture of the whole range, of which the renderer shows the middle.</summary>
    public Sprite barSprite => barRenderer.Sprite!;
    public Texture barTexture => barSprite.Texture;
    public float pixelsToUnits => barSprite.PixelsPerUnit;

    float Reach => winRangeBase * winRangeValue;
    float Offset => Math.Abs(sliderArrow.LocalX);

    public void Init()
    {
        ResetSliderPos();
        StartSlider();
    }

    public void StartSlider()
    {
        var sweep = sliderArrow.Get<Animator>();
        sweep.Speed = sliderSpeed;
        sweep.Play();
    }

    public void StopSlider() => sliderArrow.Get<Animator>().Stop();

    public void PauseSlider() => StopSlider();

    public void ResetSliderPos() => sliderArrow.LocalX = -winRangeBase;

    public bool CheckIsWin() => Offset <= Reach;

    /// <summary>1 in the middle of the range, 0 at its edge.</summary>
    public float GetAttackEffectiveness() => (Reach - Offset) / Reach;

    public void SetWinRangeValue(float value)
    {
        winRangeValue = value;
        barRenderer.Cut = new((1 - value) / 2, 0, (1 + value) / 2, 1);
        Node.Child("SweetSpot").Scaled(value, 1);
    }

    protected override void OnCreate()
    {
        sliderArrow = Node.Child("SliderArrow");
        winRange = Node.Child("WinRange");
        barRenderer = winRange.Get<SpriteRenderer>();
        winRangeBase = barSprite.Bounds.Right;
        sliderSpeed = GameTuning.Current.Slider.Speed;
        SetWinRangeValue(GameTuning.Current.Slider.Range);
    }
}
