namespace Tarvosk.Playtest;

/// <summary>
/// Plays a fight with the pointer alone, as a person would: going by what is drawn, late by a reaction time, at a hand's pace and
/// a little off the beat.
/// </summary>
public sealed class FightPlayer(TestGame game)
{
    public const string PowerBar = "VSGamePowerBar", QuickTap = "VSGameTouchPoint", Slider = "VSGameSlider", Spin = "VSGameSpin";

    const float ReactionTime = 0.25f;
    const float CircleRadius = 100;
    const int MostRounds = 60;

    /// <summary>Far longer than any mini-game gives.</summary>
    const float MostRoundSeconds = 60;

    public static readonly string[] Games = [PowerBar, QuickTap, Slider, Spin];

    static readonly Vector2 OpenGround = new(Screen.Width / 2, Screen.Height * 0.4f);

    readonly Random nerves = new(game.Seed);

    public float ClicksPerSecond { get; init; } = 7;
    public float TurnsPerSecond { get; init; } = 2;

    /// <summary>Seconds to find the next quick-tap point and move to it.</summary>
    public float AimTime { get; init; } = 0.35f;

    /// <summary>The most that a click meant for a moment comes early or late, in seconds.</summary>
    public float TimingError { get; init; } = 0.06f;

    /// <summary>Seconds for which a story is left to play before it is clicked away.</summary>
    public float ReadingTime { get; init; }

    /// <summary>Spends a VS power, when there is one, in place of the first round.</summary>
    public bool UsesVSPower { get; init; }

    /// <summary>The mini-game whose instructions are on the screen.</summary>
    public string? ShownGame => Array.Find(Games, IsAsking);

    public bool HasWon => IsDrawn("WinSign") || IsDrawn("WinImg");
    public bool HasLost => game.Shows("ResurrectionDialog") || game.Shows("LowVSPowerDialog");

    /// <summary>Plays from the tutorials to the end screen. True for a win; a loss leaves its first dialog open.</summary>
    public bool Fight()
    {
        CloseTutorials();
        for (var round = 0; round < MostRounds; round++)
        {
            game.Until(() => ShownGame != null || HasWon || HasLost);
            if (ShownGame == null)
                return HasWon;
            if (UsesVSPower && game.TextOf("TextVSPowerCount") != "0")
                game.Seconds(ReactionTime).Click("BtnVSPower");
            else
                PlayRound();
        }
        throw new PlaytestException($"The fight is not over after {MostRounds} rounds.");
    }

    /// <summary>Sits through a win, until the run is back or, after a boss and any story, the level's result is shown.</summary>
    public void SeeWinThrough()
    {
        game.Until(() => Scene.Name == Constants.GAME_SCENE_RUN || game.Shows("WinDialog") || game.Shows("SkipBtnContainer"));
        if (game.Shows("SkipBtnContainer"))
            game.Seconds(ReadingTime).ClickWhenReady("SkipBtnContainer").UntilShown("WinDialog");
    }

    public void CloseTutorials()
    {
        game.UntilScene(Constants.GAME_SCENE_VS).UntilShown("TutorialObject");
        game.Until(() => !game.Shows("CloseButtonTutorial"), () => game.Seconds(ReactionTime).ClickWhenReady("CloseButtonTutorial"));
    }

    /// <summary>Waits for the next mini-game and plays it to its end.</summary>
    public void PlayRound()
    {
        game.Until(() => ShownGame != null);
        var name = ShownGame!;
        game.Seconds(ReactionTime);
        game.Until(() => !IsAsking(name), () =>
        {
            switch (name)
            {
                case PowerBar: ClickThenRest(OpenGround, 1 / ClicksPerSecond); break;
                case QuickTap: TapPoints(); break;
                case Slider: StopArrow(); break;
                default: TurnWheel(); break;
            }
        }, limit: MostRoundSeconds, $"the end of {name}");
    }

    static bool IsDrawn(string name) => Scene.Find(name)?.Get<SpriteRenderer>().IsVisible ?? false;

    bool IsAsking(string name) => game.Shows(name + "/Instructions");

    void ClickThenRest(Vector2 pixel, float period) =>
        game.PointerDown(pixel).PointerUp(pixel).Frames(Math.Max(0, (int)MathF.Ceiling(period / Time.Step) - 2));

    void TapPoints()
    {
        var points = Scene.Get(QuickTap).Children.Where(child => child.Active && child.Find<Collider>() is { Enabled: true })
            .ToList();
        game.Seconds(points.Count == 0 ? Time.Step : ReactionTime);
        foreach (var point in points.OrderBy(point => point.X))
        {
            game.Seconds(AimTime);
            ClickThenRest(Camera.Main.WorldToScreen(point.Position.XY), 0);
        }
    }

    /// <summary>Judges the arrow's speed, and commits to the click while it is still a reaction time from the star.</summary>
    void StopArrow()
    {
        var (arrow, star) = (Scene.Get("SliderArrow"), Scene.Get("SliderTiming/Star"));
        var before = arrow.X;
        game.Frames(1);
        var arrival = (star.X - arrow.X) / (arrow.X - before) * Time.Step;
        if (arrival is not (>= ReactionTime and < 1.5f * ReactionTime))
            return;
        var slip = (nerves.NextSingle() - nerves.NextSingle()) * TimingError;
        game.Seconds(Math.Max(0.2f, arrival + slip));
        ClickThenRest(OpenGround, ReactionTime);
    }

    void TurnWheel()
    {
        var hub = Camera.Main.WorldToScreen(Scene.Get("Spinner").Position.XY);
        var angle = 80f;
        Vector2 OnRim() => hub + Maths.Direction(angle) * CircleRadius;

        game.PointerDown(OnRim()).Until(() => !IsAsking(Spin), () =>
        {
            angle -= 360 * TurnsPerSecond * Time.Step;
            game.PointerMove(OnRim());
        }, limit: MostRoundSeconds, "the wheel to stop").PointerUp(OnRim());
    }
}
