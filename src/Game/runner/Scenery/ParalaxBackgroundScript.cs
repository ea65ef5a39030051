namespace VuskRunner;

/// <summary>A strip of scenery that repeats every <see cref="DriftingScenery.tileWidth"/>, and may slowly change its colour.</summary>
public sealed class ParalaxBackgroundScript : DriftingScenery
{
    const float ColorPeriod = 0.1f;
    const int StepsPerColor = 200;

    public bool randomColor;
    public Color[] colors = DefaultTints();

    Vector3 startPosition;

    protected override void OnStart()
    {
        base.OnStart();
        startPosition = Node.LocalPosition;
        if (randomColor)
            StartRoutine(CycleColors());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // What it overshot by is carried over, or the strip would hitch at every wrap.
        var x = Node.LocalX;
        if (x <= -tileWidth || x > 0)
            Node.LocalX = startPosition.X + x - MathF.Ceiling(x / tileWidth) * tileWidth;
    }

    IEnumerator<Wait> CycleColors()
    {
        var spriteRenderers = Node.AllBelow<SpriteRenderer>();
        for (var last = colors[0]; ;)
        {
            var next = Rng.Pick(colors);
            for (var step = 1; step <= StepsPerColor; step++)
            {
                yield return Wait.Seconds(ColorPeriod);
                var current = Color.Lerp(last, next, (float)step / StepsPerColor);
                foreach (var renderer in spriteRenderers)
                    renderer.Color = current;
            }
            last = next;
        }
    }
}
