/*
 * Shows house posters and the consent popup through the AdsManager and checks their timing, their
 * choice of picture and the callbacks they raise. Started prepares the manager for adverts, Open
 * shows one poster of either kind, and the callbacks append words to the shared calls list, which
 * shows what was reported and when. The poster itself is examined as the scene's modal node.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

/// <summary>The posters that stand in for adverts on the desktop, and the popup that asks how they may be picked.</summary>
public class HousePosterTests
{
    readonly List<string> calls = [];

    static AdsManager Ads => AdsManager.Instance;

    public static TheoryData<bool, string> Kinds => new()
    {
        { false, "Click to continue" },
        { true, "Watch to the end for your reward" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_poster_counts_down_second_by_second_with_its_dial_to_the_moment_it_closes(bool isRewarded, string caption)
    {
        using var game = Started();
        Open(isRewarded);
        var poster = Scene.Modal!;
        var countdown = poster.Descendant("Countdown/Seconds").Get<TextRenderer>();
        var dial = poster.Descendant("Countdown/Dial").Get<SpriteRenderer>();
        Assert.Equal(caption, game.TextOf("Caption"));

        var shown = new List<string> { countdown.Text };
        var sweeps = new List<float> { dial.Sweep };
        var frames = 0;
        // The loop ends when the poster is no longer the modal node, or after 600 frames so that a
        // poster that never closes fails the test instead of hanging it.
        for (; Scene.Modal == poster && frames < 600; frames++)
        {
            game.Frames(1);
            // A text is recorded only when it changes, so a count from 5 gives 5, 4, 3, 2, 1 and
            // perhaps a final 0, which the comparison leaves out.
            if (countdown.Text != shown[^1])
                shown.Add(countdown.Text);
            sweeps.Add(dial.Sweep);
        }

        var length = int.Parse(shown[0]);
        Assert.Equal(Enumerable.Range(1, length).Reverse().Select(second => $"{second}"), shown.Where(text => text != "0"));
        // At 60 frames a second, a poster that begins at 5 must close after 299 to 301 frames.
        Assert.InRange(frames, length * 60 - 1, length * 60 + 1);
        Assert.Equal(1, sweeps[0]);
        // The dial starts full and must be about half swept at the middle sample, so it has to
        // move steadily with the countdown.
        Assert.InRange(sweeps[sweeps.Count / 2], 0.45f, 0.55f);

        // A reward is reported a frame after its advert closes; an interstitial's close at once.
        Assert.Equal(isRewarded ? [] : ["closed"], calls);
        game.Frames(1);
        Assert.Equal([isRewarded ? "True" : "closed"], calls);
    }

    [Fact]
    public void An_interstitial_that_can_be_clicked_away_is_shorter_than_one_that_must_be_watched()
    {
        using var game = Started();
        int Length(bool isRewarded)
        {
            Open(isRewarded);
            var length = int.Parse(game.TextOf("Countdown/Seconds"));
            // The full length is read before any time passes. Escape then dismisses the poster, so
            // that it is not in the way when the next one opens.
            game.Press(Key.Escape);
            return length;
        }

        Assert.True(Length(false) < Length(true), "the interstitial runs as long as the rewarded advert");
    }

    public static TheoryData<string?, string> Answers => new()
    {
        { null, "You have not chosen yet" },
        { "Refuse", "Your choice now: no" },
        { "Agree", "Your choice now: yes" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_consent_popup_shows_the_answer_kept_from_before(string? button, string shown)
    {
        using var game = Start();
        if (button != null)
        {
            Ads.ResetAdsPreferences();
            // After the answer the game restarts, so the popup opened below can only know it from
            // what was stored. The case without a button skips this and expects no answer.
            game.ClickWhenReady(button).Restart();
        }
        Ads.ResetAdsPreferences();
        game.Seconds(1);
        Assert.Equal(shown, game.TextOf("LastAnswer"));
    }

    /// <summary>
    /// A single ticket is enough for Lottery, whatever the meat. Without tickets, 2000 meat brings
    /// up Shop, and 1999 still gives Cave.
    /// </summary>
    public static TheoryData<int, int, string> Progress => new()
    {
        { 0, 0, "Cave" },
        { 0, 1999, "Cave" },
        { 0, 2000, "Shop" },
        { 1, 0, "Lottery" },
        { 2, 50_000, "Lottery" },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void With_consent_the_poster_suits_the_players_tickets_and_meat(int tickets, int meat, string poster)
    {
        using var game = Started();
        Ads.ResetAdsPreferences();
        game.ClickWhenReady("Agree");
        Hero.AddLots(tickets);
        Hero.currentMeatsCollected = meat;

        for (var shown = 0; shown < 3; shown++)
        {
            // The kinds alternate as rewarded, interstitial, rewarded, so the choice has to hold
            // for both and must not change when a poster is shown again.
            Open(shown % 2 == 0);
            Assert.Equal(poster + "(Clone)", Scene.Modal?.Name);
            game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// A rewarded advert records True or False when it ends, or failed, and an interstitial records
    /// closed. The final check makes a test stop here if no poster came up, before it reads one
    /// that is missing.
    /// </summary>
    void Open(bool isRewarded)
    {
        if (isRewarded)
            Ads.ShowRewardAd(earned => calls.Add($"{earned}"), () => calls.Add("failed"));
        else
            Ads.TryShowFullScreenAd(() => calls.Add("closed"), forceShow: true);
        Assert.NotNull(Scene.Modal);
    }

    /// <summary>
    /// Tests that show posters start here because the ads manager is initialised first. The popup
    /// test uses the plain Start instead.
    /// </summary>
    static TestGame Started()
    {
        var game = Start();
        Ads.SplashScreenInit(null, 0, false, 35, false);
        return game;
    }
}
