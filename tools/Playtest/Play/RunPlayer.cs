using static VuskRunner.Settings;

namespace Tarvosk.Playtest;

/// <summary>
/// Plays a run with the keys. He feels the hero's own movement at once, and knows the level only through his <see cref="Eyes"/>.
/// </summary>
public sealed class RunPlayer(TestGame game)
{
    readonly Planner planner = new();
    readonly Forecast forecast = new();
    readonly Move[] plan = new Move[Planner.Foresight];
    readonly Random nerves = new(game.Seed);
    Eyes? eyes;
    PlatformerCharacter2D? watched;
    Stride hero;
    Move held;
    bool isBiting;
    int frame;

    // A sloppy player's next move is settled ahead of time, and comes early or late.
    (Move Move, int Frame)? intent;
    int steadyUntil;

    /// <summary>The standard deviation of each press from its best moment, in seconds.</summary>
    public float TimingError { get; set; }

    /// <summary>Never goes out of his way for meat, and takes what he runs into.</summary>
    public bool IsCasual { get; set; }

    /// <summary>Decides, and plays one frame.</summary>
    public void Step()
    {
        Decide();
        game.Frames(1);
    }

    /// <summary>Sets the keys for the coming frame without playing it, for a caller that times the game alone.</summary>
    public void Decide()
    {
        if (Scene.Name != Constants.GAME_SCENE_RUN || Time.Scale == 0 || !game.Vusk.IsRunning)
        {
            LetGo();
            return;
        }

        Feel(game.Vusk);
        if (frame % Planner.Beat == 0 && eyes!.Look() is { } glimpse)
            Think(glimpse);
        if (intent is var (move, due) && frame >= due)
        {
            Hold(move);
            (intent, steadyUntil) = (null, frame + Planner.Beat);
        }
        hero.Step(held, forecast.Floors);
        frame++;
    }

    public void LetGo()
    {
        Hold(Move.Run);
        Bite(false);
        intent = null;
    }

    void Feel(PlatformerCharacter2D vusk)
    {
        // A run that starts over takes him back to its beginning.
        if (vusk != watched || vusk.Node.X < hero.X - 1)
            (watched, eyes, hero) = (vusk, new(IsCasual), default);

        const float Resting = 0.05f;
        var rise = vusk.rigBody.Velocity.Y;
        (hero.X, hero.Y, hero.Rise) = (vusk.Node.X, vusk.Node.Y, Math.Abs(rise) < Resting && hero.FloorAt(forecast.Floors, 0.1f) >= 0 ? 0 : rise);
        (hero.Pace, hero.PaceChange, hero.TopSpeed) = (vusk.move, vusk.moveVelocity, vusk.maxSpeed);
    }

    void Think(Glimpse glimpse)
    {
        forecast.Update(glimpse, hero);
        Bite(forecast.HasPreyInReach(hero));
        if (intent != null || frame < steadyUntil)
            return;
        planner.Plan(hero, forecast, held, plan);

        // A jump or a drop is a tap, and its release needs no timing.
        var beats = TimingError > 0 && held is not (Move.Jump or Move.Down) ? plan.AsSpan().IndexOfAnyExcept(held) : -1;
        if (beats >= 0)
            intent = (plan[beats], frame + beats * Planner.Beat + Slip());
        else
            Hold(plan[0]);
    }

    /// <summary>In frames. Three dice make a fair bell curve.</summary>
    int Slip() => (int)MathF.Round((nerves.NextSingle() + nerves.NextSingle() + nerves.NextSingle() - 1.5f) * 2 * TimingError / Time.Step);

    void Hold(Move move)
    {
        if (move == held && move != Move.Jump)
            return;
        if (held != Move.Run)
            game.Input.KeyUp(KeyFor(held));
        if (move != Move.Run)
            game.Input.KeyDown(KeyFor(move));
        held = move;
    }

    void Bite(bool bites)
    {
        if (bites == isBiting)
            return;
        var key = game.Manager.settings.GetControlKeyCode(ControlsNames.Attack);
        if (isBiting = bites)
            game.Input.KeyDown(key);
        else
            game.Input.KeyUp(key);
    }

    Key KeyFor(Move move) => game.Manager.settings.GetControlKeyCode(move switch
    {
        Move.Jump => ControlsNames.Jump,
        Move.Down => ControlsNames.Down,
        Move.Crouch => ControlsNames.Crouch,
        _ => ControlsNames.Slow,
    });
}
