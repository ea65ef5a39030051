namespace VuskRunner;

// The free-ticket clock. Its start and length are in the hero's record, so it runs on while the game is closed.
public sealed partial class PointsManager
{
    public const string zeroTimerText = "00:00";
    public const int LongestTimer = 14400;

    /// <summary>What a timer is taken to have run when the clock has gone backwards under it.</summary>
    const int AssumedElapsed = 14000;

    const float TickSeconds = 0.1f;
    const int MostTicketsShown = 9;

    float secondsLeft;
    long lastDrawClock;

    /// <summary>The second of the month. It starts over with each month, which the clock routine allows for.</summary>
    static long ClockNow => Time.LocalNow.Day * TimeSpan.SecondsPerDay + (long)Time.LocalNow.TimeOfDay.TotalSeconds;

    Node eggPic => SlotMachine.Child("eggPic");

    /// <summary>More than <see cref="LongestTimer"/> when the clock has started over since the timer was set.</summary>
    public static long SecondsToFreeTicket(HeroGameState hero) => hero.initSecondsLeft + hero.beginTime - ClockNow;

    public float getSecondsLeft() => secondsLeft;

    public void startSlotMachineRefresh() => StartRoutine(RunClock());

    public void StartTimer(int seconds)
    {
        (Hero.beginTime, Hero.initSecondsLeft, Hero.addedLots) = (ClockNow, seconds, false);
        eggPic.LocalScale = Vector2.One;
        Manager.isLotteryActive = false;
        if (!Hero.firstStart)
            startSlotMachineRefresh();
    }

    public void setTimeDisplay(int seconds)
    {
        if (seconds == lastDrawClock)
            return;
        lastDrawClock = seconds;

        // A clock that has run out, or gone past its end, reads 00:00.
        var left = Math.Max(seconds, 0);
        SlotMachine.Child("GuiText/TimeLeft").Get<TextRenderer>().Text =
            left < 3600 ? $"{left / 60:00}:{left % 60:00}" : $"{left / 3600}:{left / 60 % 60:00}:{left % 60:00}";
    }

    public void refreshLotsCount()
    {
        var hasTickets = Manager.isLotteryActive = Hero.lotsCount > 0;
        if (SlotMachine.FindChild("GuiText/losCount") is { } lotsCounter && SlotMachine.FindChild("kolko") is { } circlePic)
        {
            lotsCounter.Get<TextRenderer>().Text = Hero.lotsCount > MostTicketsShown ? "9+" : Hero.lotsCount.ToString();
            lotsCounter.Active = circlePic.Get<Renderer>().Enabled = hasTickets;
        }

        var wobble = eggPic.Get<Animator>();
        eggPic.Child("free").Active = wobble.Enabled = hasTickets;
        if (!hasTickets)
            return;
        eggPic.LocalScale = Vector2.One;
        wobble.Play();
    }

    IEnumerator<Wait> RunClock()
    {
        do
        {
            secondsLeft = SecondsToFreeTicket(Hero);
            if (secondsLeft > LongestTimer)
                (Hero.beginTime, secondsLeft) = (ClockNow - AssumedElapsed, AssumedElapsed);
            setTimeDisplay((int)secondsLeft);
            yield return Wait.Seconds(TickSeconds);
        }
        while (secondsLeft > 0);
        GiveFreeTicket();
    }

    void GiveFreeTicket()
    {
        Hero.usedLots = false;
        if (Hero.firstStart)
        {
            Hero.firstStart = false;
            Manager.SaveHero();
        }
        else if (!Hero.addedLots)
        {
            Hero.AddLots(1);
            Hero.addedLots = true;
            Manager.SaveHero();
        }
        refreshLotsCount();
    }
}
