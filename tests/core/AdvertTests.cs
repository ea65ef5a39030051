/*
 * Tests when adverts may appear, what they do to the game beneath and when their callbacks run. A
 * test starts a small stage, sets the advert layer up with SplashScreenInit, then asks for adverts
 * and passes time or presses keys through the game. An open advert shows as Scene.Modal, and the
 * callbacks leave their marks, in order, in a list shared within the test. Started does the usual
 * setup, with 35 seconds between interstitials; tests about the start itself call SplashScreenInit
 * on their own terms.
 */
using static Tarvosk.Tests.Core.CoreStage;

namespace Tarvosk.Tests.Core;

public class AdvertTests
{
    readonly RecordingController controller = new();
    readonly List<string> calls = [];

    static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void Interstitials_keep_their_distance_from_each_other_and_from_rewarded_ones()
    {
        using var game = Started();
        // Tells whether an advert opened, and closes it with Escape so that the next try starts
        // without one.
        bool IsShownAfter(float seconds)
        {
            game.Seconds(seconds);
            Ads.TryShowFullScreenAd(() => calls.Add("done"), forceShow: false);
            var isShown = Scene.Modal != null;
            game.Press(Key.Escape);
            return isShown;
        }

        // The refusal at 20 s does not restart the count: 20 + 16 = 36 s after the first advert,
        // the third is allowed.
        Assert.Equal((true, false, true), (IsShownAfter(0), IsShownAfter(20), IsShownAfter(16)));
        game.Seconds(30);
        Ads.ShowRewardAd(null, null);
        // By now 45 s have passed since the last interstitial, but only 15 since the rewarded
        // advert was asked for, and that is what refuses it.
        Assert.False(IsShownAfter(15));
        // Four tries, four callbacks: a refused advert calls back as well, so a caller waiting on
        // it is not left hanging.
        Assert.Equal(4, calls.Count);
    }

    [Fact]
    public void The_spacing_is_counted_in_real_time_though_the_game_stands_still_or_runs_slow()
    {
        using var game = Started();
        Ads.TryShowFullScreenAd(null, forceShow: false);
        game.Press(Key.Escape);

        // A paused run, then a slowed one: 36 s pass on the wall and only 8 in the game.
        Time.Scale = 0;
        game.Seconds(20);
        Time.Scale = 0.5f;
        game.Seconds(16);
        Ads.TryShowFullScreenAd(() => calls.Add("not shown"), forceShow: false);
        Assert.True(Scene.Modal != null, "an interstitial 36 s after the last was refused: " + string.Join(", ", calls));
    }

    [Fact]
    public void The_game_beneath_stands_still_and_never_sees_the_closing_click()
    {
        using var game = Started();
        Ads.TryShowFullScreenAd(() => calls.Add("closed"), forceShow: true);
        // Read once the advert is open, so any game time that passes beneath it shows as a
        // difference.
        var time = Time.Now;
        game.Seconds(3.9f);
        Assert.Equal((time, true), (Time.Now, Mixer.Paused));

        game.ClickAt(Pixel(0, 0));
        Assert.Equal(["closed"], calls);
        // The click that closes the advert must not reach the controller on the stage as well.
        Assert.Empty(controller.Presses);
        Assert.False(Mixer.Paused);
        Assert.True(game.HasLogged("AdsManager OnInterstitialClosed()"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(40)]
    public void Right_after_the_start_an_interstitial_is_allowed_at_once_whenever_the_start_comes(int framesBefore)
    {
        using var game = Start();
        game.Frames(framesBefore);
        // The spacing of 35 s must not be counted from the start of the game, or this first advert
        // would be refused.
        Ads.SplashScreenInit(null, 0, false, 35, false);
        Ads.TryShowFullScreenAd(() => calls.Add("not shown"), forceShow: false);
        Assert.True(Scene.Modal != null, "the first interstitial was refused: " + string.Join(", ", calls));
    }

    [Fact]
    public void With_no_spacing_asked_for_an_interstitial_may_follow_the_last_at_once()
    {
        using var game = Start();
        Ads.SplashScreenInit(null, 0, false, 0, false);
        for (var shown = 0; shown < 2; shown++)
        {
            Ads.TryShowFullScreenAd(() => calls.Add("closed"), forceShow: false);
            Assert.True(Scene.Modal != null, $"interstitial {shown + 1} was refused");
            game.Press(Key.Escape);
        }
        Assert.Equal(["closed", "closed"], calls);
    }

    [Fact]
    public void The_layer_and_an_open_advert_outlast_a_scene_change_due_in_the_same_frame()
    {
        using var game = Started();
        var ads = Ads;
        Ads.TryShowFullScreenAd(() => calls.Add("closed"), forceShow: true);
        var poster = Scene.Modal;
        // Asked for while the advert is open, so the change of scene has to spare both the layer
        // and its poster.
        Scene.Load(Constants.GAME_SCENE_MAINMENU);
        game.UntilScene(Constants.GAME_SCENE_MAINMENU).Frames(10);

        Assert.Same(ads, Scene.Find("AdsManager")?.Get<AdsManager>());
        Assert.Same(poster, Scene.Modal);
        Assert.True(game.ShowsText("Click to continue"));
        game.Press(Key.Escape);
        Assert.Equal(["closed"], calls);
        Assert.False(Mixer.Paused);
    }

    [Fact]
    public void The_vusks_on_the_caves_poster_stir_while_the_game_beneath_stands_still()
    {
        using var game = Started();
        // Goes through up to three posters until the Cave's is up. Forced, because the spacing
        // would refuse them in such quick succession.
        for (var shown = 0; shown < 3 && Scene.Modal?.Name.StartsWith("Cave") != true; shown++)
        {
            game.Press(Key.Escape);
            Ads.TryShowFullScreenAd(null, forceShow: true);
        }
        var vusks = Scene.Modal!.AllBelow<Animator>().Select(animator => animator.Node).Where(node => node.Name.StartsWith("vusk")).ToList();
        Assert.Equal(2, vusks.Count);

        static float[] Pose(Node vusk) =>
            [.. vusk.AllBelow<SpriteRenderer>().SelectMany(part => (float[])[part.Node.LocalX, part.Node.LocalY, part.Node.LocalRotation])];
        game.Frames(2);
        // ToList takes the poses now; left lazy, they would be read after the wait and match the
        // later ones.
        var before = vusks.Select(Pose).ToList();
        game.Seconds(0.7f);
        Assert.All(vusks.Zip(before), pair => Assert.NotEqual(pair.Second, Pose(pair.First)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_earned_only_by_watching_to_the_end(bool closesEarly)
    {
        using var game = Started();
        Time.Scale = 0;
        Ads.ShowRewardAd(earned => calls.Add($"{earned}"), () => calls.Add("failed"));
        // A click on the picture at 1 s neither closes the video nor earns anything, and at 4.5 s
        // it is still running.
        game.Seconds(1).ClickAt(Pixel(0, 0)).Seconds(3.5f);
        Assert.Empty(calls);

        if (closesEarly)
            game.Click("SkipAdvert");
        // Watched through, the video ends within this second, though the game's time is stopped.
        game.Seconds(1);
        Assert.Equal([$"{!closesEarly}"], calls);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void With_no_video_the_failure_comes_a_frame_later_and_the_pause_is_kept()
    {
        using var game = Started();
        (Ads.Package, Time.Scale) = (new NoAdverts(), 0);
        Ads.ShowRewardAd(null, () => calls.Add($"failed at {Time.Scale}"));
        Assert.Empty(calls);

        game.Frames(1);
        // The callback runs with time going at its normal rate, and the pause of 0 is back once it
        // has returned.
        Assert.Equal(("failed at 1", 0), (Assert.Single(calls), Time.Scale));
    }

    [Fact]
    public void The_start_waits_only_so_long_for_a_first_interstitial()
    {
        using var game = Start();
        Ads.Package = new NoAdverts();
        Ads.SplashScreenInit(() => calls.Add("ready"), 3, showIntersitialAfterInit: true, 35, designedForFamilies: false);

        // The limit is 3 s: nothing at 2.9, and the start goes on by 3.2 though no advert ever
        // came.
        game.Seconds(2.9f);
        Assert.Empty(calls);
        game.Seconds(0.3f);
        Assert.Equal(["ready"], calls);
    }

    [Fact]
    public void A_game_for_families_starts_at_once_and_never_waits_for_a_first_interstitial()
    {
        using var game = Start();
        Ads.SplashScreenInit(() => calls.Add("ready"), 3, showIntersitialAfterInit: true, 35, designedForFamilies: true);
        Assert.Equal(["ready"], calls);

        game.Seconds(3.5f);
        Assert.Null(Scene.Modal);
        // The callback has still run just once, so the limit of 3 s passing does not call it
        // again.
        Assert.Single(calls);
    }

    [Fact]
    public void The_awaited_first_interstitial_comes_even_right_after_a_rewarded_advert()
    {
        using var game = Start();
        Ads.SplashScreenInit(() => calls.Add("ready"), 3, showIntersitialAfterInit: true, 35, designedForFamilies: false);
        Ads.ShowRewardAd(null, null);
        // Only about 1.5 s have gone by, so the start is still within its 3 s of waiting when the
        // interstitial comes.
        game.Seconds(1).Press(Key.Escape).Seconds(0.5f);

        Assert.True(game.ShowsText("Click to continue"), "no interstitial after the rewarded advert");
        // The start is held until the interstitial is closed, not merely shown.
        Assert.Empty(calls);
        game.Press(Key.Escape);
        Assert.Equal(["ready"], calls);
    }

    [Fact]
    public void Consent_is_kept_and_picks_the_poster()
    {
        using var game = Start();
        Ads.ResetAdsPreferences();
        game.ClickWhenReady("Agree").Restart();
        // Asked again after the restart, the question shows the answer given before it, so that
        // answer was kept.
        Ads.ResetAdsPreferences();
        Assert.True(game.Seconds(1).ShowsText("now: yes"));

        game.Press(Key.Escape);
        Hero.AddLots(1);
        Ads.ShowRewardAd(null, null);
        Assert.Equal("Lottery(Clone)", Scene.Modal?.Name);
    }

    TestGame Started()
    {
        // The controller and a button filling the stage lie beneath the adverts, to catch any
        // click that falls through.
        var game = Start(() => [new("GUI", controller), Box("Beneath", 30, 20, new ButtonClick())]);
        Ads.SplashScreenInit(null, 0, false, 35, false);
        return game;
    }
}
