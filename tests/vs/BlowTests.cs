using static Tarvosk.Tests.Vs.Duel;

namespace Tarvosk.Tests.Vs;

/// <summary>What the player sees of each strike: a blow that lands bleeds, makes its target reel and shakes the view.</summary>
public class BlowTests
{
    const float AlwaysMisses = 2;
    static readonly string[] Strikes = ["Attack1", "Attack2", "Super"];

    /// <summary>
    /// The hero plays one round; his blow lands or misses as he played it, or by the miss roll, and the rival's answer then
    /// does the opposite, so that each round shows one blow and one miss, from either side.
    /// </summary>
    [Theory]
    [InlineData(FightPlayer.PowerBar, "expert", false)]
    [InlineData(FightPlayer.PowerBar, "idle", true)]
    [InlineData(FightPlayer.QuickTap, "expert", false)]
    [InlineData(FightPlayer.QuickTap, "idle", false)]
    [InlineData(FightPlayer.Slider, "expert", false)]
    [InlineData(FightPlayer.Slider, "idle", false)]
    [InlineData(FightPlayer.Spin, "idle", false)]
    [InlineData(FightPlayer.Spin, "idle", true)]
    [InlineData(FightPlayer.QuickTap, "expert", false, Cast.PackRival)]
    [InlineData(FightPlayer.Slider, "idle", false, Cast.PackRival)]
    public void A_blow_shows_on_the_one_it_lands_on_and_a_miss_shows_nothing(string name, string play, bool missesByChance,
        int enemy = 1)
    {
        using var game = new FightSetup { OnlyGame = name, Level = 13, Enemy = enemy }.Start().WithoutLuck().UntilRoundRuns();
        var lands = name switch
        {
            FightPlayer.QuickTap or FightPlayer.Slider => play == "expert",
            _ => !missesByChance,
        };
        VSModel.MISS_CHANCE_HERO = missesByChance ? AlwaysMisses : -1;
        VSModel.MISS_CHANCE_ENEMY = lands ? AlwaysMisses : -1;
        var witness = new Witness();
        Controller.Node.With(new Node("Witness", witness));

        if (play == "expert")
            new FightPlayer(game) { TimingError = 0, AimTime = 0.2f, TurnsPerSecond = 2.4f }.PlayRound();
        game.Until(() => Scene.Get<Game>().isHide).UntilRoundRuns();

        Assert.Equal([$"hero strikes: {(lands ? BlowOn("rival") : "nothing")}", $"rival strikes: {(lands ? "nothing" : BlowOn("hero"))}"],
            witness.Story);
    }

    static string BlowOn(string who) => $"blood on {who}, {who} reels, shake";

    /// <summary>Writes down, strike by strike, what the player could see happen after it. A pack reels as one.</summary>
    sealed class Witness : Component
    {
        readonly List<(string Striker, List<string> Seen)> strikes = [];
        readonly Dictionary<string, bool> was = [];

        public string[] Story => [.. strikes.Select(strike =>
            $"{strike.Striker} strikes: {(strike.Seen.Count == 0 ? "nothing" : string.Join(", ", strike.Seen.Order(StringComparer.Ordinal)))}")];

        protected override void OnLateUpdate()
        {
            var fighters = Scene.FindAll<VSCharacterController>();
            for (var i = 0; i < fighters.Count; i++)
            {
                var who = fighters[i].isHero ? "hero" : "rival";
                var state = fighters[i].anim.StateName();
                if (Began($"{i} strikes", Strikes.Contains(state)))
                    strikes.Add((who, []));
                if (Began($"{i} reels", state == "Hit"))
                    Saw($"{who} reels");
            }

            var blood = Scene.Get<BloodController>();
            var splashing = blood.bloodArray.Any(splash => splash.Get<Animator>() is { } a && a.IsIn("show") && a.IsPlaying);
            if (Began("blood", splashing))
            {
                var onto = fighters.MinBy(fighter => Vector2.Distance(fighter.wound.Position.XY, blood.Node.Position.XY))!;
                Saw($"blood on {(onto.isHero ? "hero" : "rival")}");
            }

            // The blows shake harder than the volcano's tremor.
            var shaker = Camera.Main.Node.Get<ObjectShaker>();
            if (Began("shake", shaker is { shakeEnabled: true, shake: > 0, shakeAmount: >= 0.2f }))
                Saw("shake");
        }

        bool Began(string what, bool now)
        {
            var before = was.GetValueOrDefault(what);
            was[what] = now;
            return now && !before;
        }

        void Saw(string what)
        {
            if (strikes.Count == 0)
                strikes.Add(("nobody", []));
            if (!strikes[^1].Seen.Contains(what))
                strikes[^1].Seen.Add(what);
        }
    }
}
