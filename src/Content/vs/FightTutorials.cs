/*
 * Builds a demonstration panel for each mini-game and one for the VS power. Each method sets up
 * props, writes a looping clip in which the hand and the props act out a perfect go, and hands
 * both to Panel, which adds the frame, the text, the hidden verdict and the animator that plays
 * the clip. Callbacks in the clips drive the bars and the actors directly. The four game panels
 * take their timing from Acting, while Power has a clip of its own.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The panels in which a hand acts out each mini-game, over and over, and then points at the VS power.</summary>
static class FightTutorials
{
    /// <summary>In the order of <see cref="GameVSController.tutorials"/>.</summary>
    public static readonly Func<Node>[] Panels = [Spin, PowerBar, Slider, TouchPoints, Power];

    /// <summary>
    /// The name by which the clips find the hand, so Hand and the clips must both use it.
    /// </summary>
    const string Finger = "finger";
    const float Loop = 3.6f;

    /// <summary>When the acting ends and its verdict comes up.</summary>
    const float Done = 2.5f;

    const float BarScale = 0.78f;

    static Node Spin()
    {
        const float WheelScale = 0.66f, Height = 0.55f, Turns = 3;
        const int Steps = 60;
        var bar = new BarSpinGameScript();
        var wheel = MiniGames.Wheel("Wheel").Scaled(WheelScale).At(0, Height);
        wheel.Child("bgLight").Inactive();
        // Negative is clockwise. At 1.25 seconds, half of Done, the angle is -540; from 2.5 on the
        // cap holds it at -1080 until the loop restarts.
        static float AngleAt(float time) => -360 * Turns * Math.Min(time / Done, 1);
        // The hand is not a child of the wheel, so the wheel's scale has to be applied to the
        // radius here, and both are raised by Height to share a centre. The 90 starts the circle
        // at the top.
        static Vector2 KnobAt(float time) => Maths.Direction(90 + AngleAt(time)) * MiniGames.KnobRadius * WheelScale;
        var acting = Acting().Drive("spinPointContainer", Channel.Rotation, AngleAt)
            .Drive(Finger, Channel.X, time => KnobAt(time).X).Drive(Finger, Channel.Y, time => KnobAt(time).Y);
        // These 61 calls raise the bar from Middle to twice Middle, passing 1.5 times Middle at
        // share 0.5. The one at share 0 also resets it at the start of each loop.
        foreach (var share in Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps))
            acting.Call(Done * share, () => bar.setCurrentValue(BarSpinGameScript.Middle * (1 + share)));
        return Panel("SPIN", "Press, hold and circle clockwise.\nFill the bar before time runs out.", acting,
            new Node("VSGameSpin", wheel,
                MiniGames.Bar("Bar", "vs/spinFill").With(bar, Picture("vs/notch")).Scaled(0.62f).At(0, -1.7f)),
            new Node("FingerObject", Hand()).At(0, Height));
    }

    static Node PowerBar()
    {
        const int Taps = 7;
        var bar = new VSBarScript { isTutorial = true };
        // Each loop starts again at 30, and seven taps of 10 bring it to 100 with the last one
        // exactly at Done. The end value depends on Taps: six would stop at 90.
        var acting = Acting().Call(0, () => bar.SetValue(30));
        foreach (var tap in Enumerable.Range(1, Taps))
            acting.Tap(Done * tap / Taps).Call(Done * tap / Taps, () => bar.CurrentValue += 10);
        return Panel("POWER", $"{PressWord} anywhere, as fast as you can.\nReach the star for a super attack!", acting,
            new Node("VSGamePowerBar", MiniGames.Bar(
                    // Stryker disable once String: the lesson's bar is handed to its script, never looked up by its name
                    "Bar",
                    "vs/powerFill").With(bar).Scaled(BarScale).At(0, -1.5f)),
            new Node("FingerObject", Hand()).At(-0.3f, 0.9f));
    }

    static Node Slider()
    {
        const float Half = MiniGames.TrackHalfWidth;
        var track = MiniGames.Track("VSGameSlider").Scaled(BarScale).At(0, -1.5f);
        // Keeps the middle 60 per cent of the range, and the sweet spot is narrowed by the same
        // share.
        track.Child("WinRange").Get<SpriteRenderer>().Cut = new(0.2f, 0, 0.8f, 1);
        track.Child("SweetSpot").Scaled(0.6f, 1);
        // The arrow goes 2 * Half in the first 1.67 seconds and Half back in the last 0.83.
        // Turning at two thirds of Done keeps its speed equal both ways and leaves it halfway
        // along when the tap comes.
        var acting = Acting().Tap(Done).MoveX("SliderArrow", (0, 0), (Done * 2 / 3, 2 * Half, Ease.Linear),
            (Done, Half, Ease.Linear));
        return Panel("TIMING", $"{PressWord} while the fang is on the green.\nAim for the star to bite hardest.", acting,
            track, Hand().At(1.4f, 0.8f));
    }

    static Node TouchPoints()
    {
        Vector2[] places = [new(-2.8f, 0.1f), new(0, -0.9f), new(2.8f, 0)];
        var points = new Node("VSGameTouchPoint");
        var acting = Acting();
        // The rings follow this clock instead of the acting, so it needs the same Loop length, or
        // they would drift out of step with the taps.
        var clock = new Animator(new Clip("Clock", Loop, loop: true));
        List<Keyframe> xs = [(0, 0)], ys = [(0, 0.9f)];
        foreach (var (i, place) in places.Index())
        {
            // Spreads the taps evenly and puts the last one on Done: 0.83, 1.67 and 2.5 for three
            // places.
            var (name, time) = ($"Point{i + 1}", Done * (i + 1) / places.Length);
            points.With(MiniGames.Point(name).At(place.X, place.Y).Scaled(0.85f));
            points.Child($"{name}/Button/Ring").With(new ClipClock(clock));
            acting.Tap(time).Fade($"{name}/Button", (time, 1), (time + 0.12f, 0))
                .Fade($"{name}/Paw", (time, 0), (time + 0.05f, 1), (time + 0.3f, 1), (time + 0.5f, 0));
            // The hand arrives 0.2 seconds before a tap and stays 0.15 after it. The keys remain
            // in time order only while taps are at least 0.35 apart, which holds for seven places
            // (0.357) but not for eight (0.3125).
            xs.AddRange((time - 0.2f, place.X), (time + 0.15f, place.X));
            ys.AddRange((time - 0.2f, place.Y), (time + 0.15f, place.Y));
        }
        return Panel("QUICK TAP", $"{PressWord} every footprint\nbefore its red ring closes.",
            acting.MoveX(Finger, [.. xs]).MoveY(Finger, [.. ys]),
            points.With(clock), Hand());
    }

    static Node Power()
    {
        var vusk = Cast.Actor(Cast.VuskArt(2)).Scaled(1.2f).At(-2.4f, -1.9f);
        var rival = Cast.Actor(Cast.RivalArt(1)).Scaled(-0.55f, 0.55f).At(2, -1.9f);
        // Acting is not used, so nothing raises the verdict and it stays at opacity 0. Vusk lunges
        // from 1.5 to 1.8, when the rival's death starts, and the call at 0 puts the rival back to
        // idle for the next round.
        var acting = new Clip("Acting", 5, loop: true).Tap(1.5f)
            .Scale("ButtonVsPower", (1.45f, 1), (1.5f, 0.85f), (1.7f, 1, Ease.Overshoot))
            .Call(0, () => rival.Get<Animator>().Play("Idle", fade: 0.3f))
            .Call(1.5f, () => vusk.Get<Animator>().Play("Attack", fade: 0.1f))
            .MoveX(vusk.Name, (1.5f, 0), (1.8f, 1.5f, Ease.In), (2.1f, 1.5f), (2.5f, 0))
            .Call(1.8f, () => rival.Get<Animator>().Play("Death", fade: 0.1f));
        return Panel("VS POWER", "Press the claws to win at once.\nIt costs one charge.", acting,
            Picture("ButtonVsPower", "vs/power").Scaled(0.8f).At(0, 1.4f), vusk, rival,
            new Node("FingerObject", Hand()).At(0.2f, 1.2f))
            .Tuned<TutorialVSManagerScript>(tutorial => tutorial.vsPowerTutorial = true);
    }

    static Node Hand() => MiniGames.Hand(Finger).Scaled(0.8f);

    /// <summary>
    /// The verdict fills the gap between Done and Loop: it comes up at 2.5, holds until 3.4 and is
    /// gone at 3.6, so the next round starts without it.
    /// </summary>
    static Clip Acting() => new Clip(
            // Stryker disable once String: the acting is the panel's only clip and plays by itself; nothing asks for it by name
            "Acting", Loop, loop: true)
        .Fade("Verdict", (Done, 0), (Done + 0.05f, 1), (Loop - 0.2f, 1), (Loop, 0))
        .Scale("Verdict", (Done, 0.3f), (Done + 0.25f, 1, Ease.Overshoot));

    // No tablet: that would block the arrows of the tutorials browser, which shows these panels too.
    static Node Panel(string title, string text, Clip acting, params Node[] props) => new Node("Panel",
        new TutorialVSManagerScript(),
        new Animator(new Clip("Arrive", 0.3f).Scale("", (0, 0.85f), (0.3f, 1, Ease.Overshoot))),
        Slab(11, 8.4f), Banner(title, 9).At(0, 4.2f),
        new Node("SceneObjects", Picture("vs/stage"),
            new Node("Enemy", [.. props, new Animator(acting),
                Title("Verdict", "PERFECT!", 0.62f).At(-3.1f, 1.75f).Rotated(6).Faded(0)]))
            .At(0, 0.85f),
        new Node("TextInfo", new Node("Canvas", Carved("Text", text, 0.48f).At(0, -2.45f),
            RoundButton("CloseButtonTutorial", Icons.Tick, Paint.Green, 1.6f).At(0, -4.25f)))).Sorted(SortingLayer.UI);
}
