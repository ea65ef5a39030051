namespace VuskRunner;

/// <summary>Tap every point before its ring has filled. The sooner the last one, the harder the blow.</summary>
public sealed class GameQuickTap : Game
{
    public Node[] pointsArray = [];
    public float speed = 1;
    public int pointsNumber = 3;
    public int currentPointsNumber;

    readonly List<int> pointsPool = [];

    public float GetLoadingSpeed() => speed;

    /// <summary>A point is done, with this share of its ring filled.</summary>
    public void ClosePoint(float animDuration)
    {
        if (--currentPointsNumber <= 0)
            WinGame(animDuration);
    }

    /// <summary>The first half of the time earns the full score.</summary>
    public void WinGame(float animDuration)
    {
        Hit(Math.Min(Math.Abs(animDuration - 1) + 0.5f, 1));
        Log.Info($"VSModel.ATTACK_EFFECTIVNESS_HERO: {VSModel.ATTACK_EFFECTIVNESS_HERO}");
    }

    public void EndTime() => MissAttack();

    protected override void OnCreate() =>
        pointsNumber = Rng.Between(GameTuning.Current.Points.Least, GameTuning.Current.Points.Most);

    protected override void OnEnable()
    {
        pointsPool.Clear();
        for (var i = 0; i < pointsArray.Length; i++)
        {
            pointsArray[i].Active = false;
            pointsPool.Add(i);
        }
        base.OnEnable();
    }

    protected override void InitGame()
    {
        currentPointsNumber = pointsNumber;
        for (var shown = 0; shown < pointsNumber; shown++)
        {
            var index = Rng.Pick(pointsPool);
            pointsPool.Remove(index);
            pointsArray[index].Active = true;
        }
    }

    protected override void Play()
    {
        if (IsTouched && Physics.ColliderAt(Finger.realPosition) is { Tag: GameVSController.EnemyTag } point)
            point.Node.Find<ProgressCircleAnimator>()?.Clicked();
    }
}
