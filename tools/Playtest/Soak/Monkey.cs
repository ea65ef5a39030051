namespace Tarvosk.Playtest;

/// <summary>
/// A player with no plan, who presses anything at any moment and closes the window when it pleases. Between its
/// fits it often plays well for a spell, or it would never live to see a duel or a win.
/// </summary>
sealed class Monkey(int seed)
{
    const int ProfileFrames = 24_000, MovesRemembered = 25;
    const int SpellFrames = 600, LongSpellFrames = 3600;

    /// <summary>Long enough to lose a level, or a fight, many times over while trying every button on the way, or to run far in endless.</summary>
    const int DeadEndFrames = 60 * 60 * 30;

    /// <summary>A dialog offers a few buttons, and the one pressed least is pressed most: two minutes is ample to find its way out.</summary>
    const int DeadDialogFrames = 60 * 60 * 2;

    /// <summary>
    /// A run or a duel that stands still with no dialog open has lost its clock, however the player gets out of it: three seconds
    /// of that before the clock moves again is a dead end. The frames in a dialog are not counted, nor do they start the count afresh.
    /// </summary>
    const float StillClockSeconds = 3;

    static readonly Key[] UsefulKeys = [Key.UpArrow, Key.UpArrow, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.C, Key.Space, Key.Z, Key.Slash];
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly int[] CompletedLevels = [0, 22, 45];

    readonly Random random = new(seed);
    readonly DrawList drawList = new();
    readonly Dictionary<string, int> clicks = [];
    readonly Snares dialogs = new();
    TestGame game = null!;
    int profiles;
    long sceneEntered, inspected, stillFrames;
    float clock;
    string scene = "";

    public long FramesPlayed { get; private set; }
    public SortedSet<string> Scenes { get; } = [];
    public SortedSet<string> Dialogs { get; } = [];
    public Queue<string> LastMoves { get; } = [];

    /// <summary>The dialogs that were held longest before the player found a way on from them.</summary>
    public string LongestHeld => $"{dialogs}";

    /// <summary>In turn a new, a half-played and a finished profile, each with a mouse and by touch.</summary>
    public void PlayNewProfile(long frameLimit)
    {
        var completed = CompletedLevels[profiles % CompletedLevels.Length];
        using var _ = game = new TestGame { Seed = random.Next(), Device = { HasTouch = profiles++ % 2 == 1, CanVibrate = true } };
        if (completed > 0)
            game.Enter(Constants.GAME_SCENE_MAINMENU, hero => Equip(hero, completed), completed);
        game.Launch();
        Restarted();

        // The profile is played until it has also found its way out of the scene it is in: that is the test for dead ends.
        var end = FramesPlayed + ProfileFrames;
        for (sceneEntered = FramesPlayed; FramesPlayed < frameLimit && (FramesPlayed < end || sceneEntered < end);)
        {
            Move(mayRestart: FramesPlayed < end);
            if (FramesPlayed - sceneEntered > DeadEndFrames)
                throw DeadEnd(scene);
            if (dialogs.Worst.Frames > DeadDialogFrames)
                throw DeadEnd(dialogs.Worst.State);
        }
    }

    PlaytestException DeadEnd(string state) => new(
        $"No way on from {state} but to close the window, at time scale {Time.Scale}, with the buttons [{string.Join(", ", Buttons())}].");

    void Equip(HeroGameState hero, int completed)
    {
        hero.currentMeatsCollected = random.Next(completed * 4000);
        hero.levelsFinished = completed;
        (hero.extraLifeCount, hero.superAttackCount, hero.indestructibilityCount, hero.lotsCount) =
            (random.Next(4), random.Next(4), random.Next(4), random.Next(4));
        (hero.vsPowerLevel, hero.initialLifePoints) = (random.Next(completed / 5), 3 + completed / 9);
        hero.timeSlowState = hero.toughSkinState = hero.doubleJumpState = (HeroGameState.PowerUpState)random.Next(3);
        hero.tutorialNewControlsDisplayed = true;
    }

    void Move(bool mayRestart)
    {
        var isRunning = scene == Constants.GAME_SCENE_RUN && Time.Scale > 0;
        if (isRunning && random.Next(3) > 0)
            RunWell();
        if (scene == Constants.GAME_SCENE_VS && Time.Scale > 0 && random.Next(4) > 0)
            Fight();
        switch (random.Next(1000))
        {
            case < 2 when mayRestart:
                Restart();
                break;
            case < 8:
                Note("minimise");
                Runtime.SetPaused(true);
                game.Device.LocalNow += TimeSpan.FromMinutes(random.Next(3) == 0 ? random.Next(40_000) : random.Next(30));
                Runtime.SetPaused(false);
                break;
            case < 30:
                Note("long frames");
                Play(random.Next(1, 6), random.NextSingle() / 2);
                break;
            case < 45:
                Tap(Key.Escape);
                break;
            case < 70:
                Tap(AllKeys[random.Next(AllKeys.Length)]);
                break;
            case < 140:
                Drag();
                break;
            case < 150:
                game.Input.Wheel(random.Next(-3, 4));
                break;
            case < 300:
                Press(AnyPixel(), "anywhere");
                break;
            case < 400:
            case < 980 when isRunning:
                Tap(UsefulKeys[random.Next(UsefulKeys.Length)]);
                break;
            default:
                PressButton();
                break;
        }
        Play(random.Next(10) == 0 ? random.Next(120) : random.Next(12));
        Inspect();
    }

    // A duel is forty seconds or more into a level, so now and then a spell must last that long, or it would never meet one.
    void RunWell()
    {
        Note("run well");
        var runner = new RunPlayer(game);
        var spell = random.Next(4) == 0 ? LongSpellFrames : SpellFrames;
        for (var left = random.Next(spell); left > 0 && scene == Constants.GAME_SCENE_RUN && Time.Scale > 0; left--)
        {
            runner.Decide();
            Play(1);
        }
        runner.LetGo();
    }

    // Every other duel it only looks on, so that it sees the ways of losing too.
    void Fight()
    {
        Note("fight");
        if (sceneEntered % 2 == 0)
        {
            Play(random.Next(900));
            return;
        }
        var fighter = new FightPlayer(game);
        for (var left = random.Next(400); left > 0 && scene == Constants.GAME_SCENE_VS && fighter.ShownGame == null; left--)
            Play(1);
        if (scene != Constants.GAME_SCENE_VS || fighter.ShownGame == null || Time.Scale == 0)
            return;
        var start = Time.Frame;
        fighter.PlayRound();
        FramesPlayed += Time.Frame - start;
    }

    // The button pressed least so far, more often than not: that is what carries it to the far corners.
    void PressButton()
    {
        var buttons = Buttons().OrderBy(_ => random.Next()).ToList();
        if (buttons.Count == 0)
            return;
        var button = random.Next(3) == 0 ? buttons[0] : buttons.MinBy(node => clicks.GetValueOrDefault(scene + node.Name))!;
        clicks[scene + button.Name] = clicks.GetValueOrDefault(scene + button.Name) + 1;
        Press(game.PointOn(button)!.Value, button.Name);
    }

    IEnumerable<Node> Buttons() => Scene.FindAll<Collider>()
        .Where(collider => collider.Layer == Layer.None).Select(collider => collider.Node).Where(node => game.PointOn(node) != null);

    void Press(Vector2 pixel, string what)
    {
        Note($"click {what}");
        for (var times = random.Next(6) == 0 ? 2 : 1; times > 0; times--)
        {
            game.Input.PointerDown(pixel);
            Play(random.Next(5));
            game.Input.PointerUp(pixel);
        }
    }

    void Drag()
    {
        Note("drag");
        var (from, to, frames) = (AnyPixel(), AnyPixel(), random.Next(1, 30));
        var secondFinger = game.Device.HasTouch && random.Next(3) == 0;
        game.Input.PointerDown(from);
        if (secondFinger)
            game.Input.PointerDown(to, finger: 1);
        for (var i = 1; i <= frames; i++)
        {
            game.Input.PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Play(random.Next(2));
        }
        game.Input.PointerUp(to);
        if (secondFinger)
            game.Input.PointerUp(from, finger: 1);
    }

    void Tap(Key key)
    {
        Note($"key {key}");
        game.Input.KeyDown(key);
        Play(random.Next(15));
        game.Input.KeyUp(key);
    }

    void Restart()
    {
        Note("restart");
        game.Restart(GameContent.FirstScene);
        Restarted();
    }

    void Restarted()
    {
        dialogs.Restarted();
        (scene, inspected) = ("", FramesPlayed);
    }

    void Play(int frames, float length = Time.Step)
    {
        for (var i = 0; i < frames; i++, FramesPlayed++)
        {
            game.Frames(1, length);
            if (game.Device.HasQuit)
                Restart();
            if (scene != Scene.Name)
            {
                Scenes.Add(scene = Scene.Name);
                sceneEntered = FramesPlayed;
                game.Logged.Clear();
                dialogs.WayOn();
            }
        }
    }

    void Inspect()
    {
        drawList.Fill();
        if (drawList.Vertices.Take(drawList.QuadCount * 4).Any(corner => !float.IsFinite(corner.Position.X + corner.Position.Y)))
            throw new PlaytestException($"Something in {scene} is drawn at no real place.");
        var shown = Scene.FindAll<PopUpEffects>().Select(tablet => DialogName(tablet.Node)).Order().ToList();
        foreach (var dialog in shown)
            Dialogs.Add($"{scene}/{dialog}");

        // Out of every dialog, with time running again, the player is free; until then he is in the dialogs' hands.
        if (shown.Count == 0 && Time.Scale > 0)
            dialogs.WayOn();
        else
            dialogs.Spend($"{string.Join(" and ", shown.DefaultIfEmpty("no dialog"))} in {scene}", FramesPlayed - inspected);
        WatchClock(shown.Count > 0 || IsHeldUp());
        inspected = FramesPlayed;

        var hero = game.Hero;
        int[] counts =
        [
            hero.currentMeatsCollected, hero.lotsCount, hero.extraLifeCount, hero.superAttackCount, hero.indestructibilityCount,
            hero.doubleJumpCount, hero.toughSkinCount, hero.timeSlowCount, hero.diamondsCount,
        ];
        if (counts.Min() < 0)
            throw new PlaytestException($"A balance or a count went below zero in {scene}: {string.Join(", ", counts)}.");
    }

    void WatchClock(bool isInDialog)
    {
        if (scene is not (Constants.GAME_SCENE_RUN or Constants.GAME_SCENE_VS) || Time.Now != clock)
            (stillFrames, clock) = (0, Time.Now);
        else if (!isInDialog && (stillFrames += FramesPlayed - inspected) * Time.Step > StillClockSeconds)
            throw new PlaytestException($"The clock of {scene} has stood still for {stillFrames} frames with no dialog open, " +
                $"at time scale {Time.Scale}, with the buttons [{string.Join(", ", Buttons())}].");
    }

    /// <summary>The offer before a run, the controls and a lesson hold the clock too, though they are not dialogs of the kind above.</summary>
    bool IsHeldUp() => Scene.Find<ControlsSwitchDialog>() != null || game.Tutorial != null ||
        scene == Constants.GAME_SCENE_RUN && game.Run.currentGUIState != RunnerGameController.guiStates.none;

    static string DialogName(Node tablet) =>
        tablet.FindChild("Banner/Title")?.Get<TextRenderer>().Text is { Length: > 0 } title ? title
        : (tablet.Name.Contains("Dialog") ? tablet : tablet.Parent ?? tablet).Name.Replace(Template.CloneSuffix, "");

    Vector2 AnyPixel() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    void Note(string move)
    {
        LastMoves.Enqueue(move);
        if (LastMoves.Count > MovesRemembered)
            LastMoves.Dequeue();
    }
}
