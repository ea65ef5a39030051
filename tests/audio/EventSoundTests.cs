/*
 * Plays the real game through scripted input and checks the sounds that were recorded at the
 * mixer. Each row of Happenings holds a function that brings a game to the brink of an event, one
 * that makes the event happen, and the clips with their channels that must follow. The theory runs
 * one row per case and looks only at voices recorded after the first function is done. A second
 * test follows the two volumes through the settings screen and a restart. The helpers at the end
 * build the usual starting points and turn a source into its channel's name.
 */
using Tarvosk.Tests.Vs;

namespace Tarvosk.Tests.Audio;

/// <summary>What a player hears when something happens, and on which of the manager's channels, as the mixer received it.</summary>
public class EventSoundTests
{
    /// <summary>
    /// The middle of the screen at 0.7 of its height, for rows that need a tap but name no node to
    /// receive it.
    /// </summary>
    static readonly Vector2 Sky = new(Screen.Width / 2, Screen.Height * 0.7f);

    /// <summary>Something a player does or meets, from a game that is ready for it, and the sounds that it must start.</summary>
    sealed record Happening(string Event, Func<TestGame> Ready, Func<TestGame, TestGame> Act, params (string Clip, string Channel)[] Sounds);

    /// <summary>Its trophy comes only after the run has gone some way.</summary>
    const string TrophyLevel = "level 7\n bone 0.01\n patterns p\n trophy t\npattern p 30\npattern t 30\n trophy 15";

    /// <summary>
    /// Looked up at each call, so a wait on it follows the arrows from one form to the next.
    /// </summary>
    static PlatformerController2dCave CaveForm => Scene.Get<CaveCameraScript>().actualHero!;

    /// <summary>
    /// The functions run only when their case does, so building this table starts no game. What
    /// belongs in Ready is all that must not count as the event: the double jump makes its first
    /// press there, so only the second is measured. The sounds listed must be among those heard, in
    /// any order, and others may sound as well. Clips are named without their folder. An Act that
    /// waits for a condition often adds a frame, because a sound started in one frame is heard in
    /// the next.
    /// </summary>
    static readonly Happening[] Happenings =
    [
        new("the menu opens", () => new(), game => game.Enter(Constants.GAME_SCENE_MAINMENU).Seconds(1),
            ("menuMusic_1", "music")),
        new("a menu button", () => Menu(), game => game.Click("PlayButton").Seconds(0.5f), ("BtnClickSound", "effects")),
        new("a locked stage", () => Menu().Click("PlayButton").Seconds(1), game => game.Click("Stage_3").Seconds(0.5f),
            ("BtnClickDisable", "effects")),
        new("the menu's creature roars", () => new(), game => game.Enter(Constants.GAME_SCENE_MAINMENU).Seconds(4),
            ("VuskRoar", "effects")),
        new("the menu's creature bites", AfterTheRoar, game => game.Click("VuskContainer").Seconds(1), ("JawSnap", "effects")),
        new("the shop opens", () => new(), game => game.Enter(Constants.GAME_SCENE_STORE).Seconds(1), ("BtnClickSound", "effects")),

        new("a run starts", () => new(), game => game.EnterCourse("60").Seconds(1), ("runnerSceneMusic_1", "music")),
        new("a jump", () => Course("60").Seconds(2), game => game.Press(Key.UpArrow).Seconds(1.5f), ("VuskLand", "hero")),
        new("the double jump", () => Course("60", hero => hero.doubleJumpState = HeroGameState.PowerUpState.unlimited).Seconds(2)
            .Press(Key.UpArrow).Seconds(0.3f), game => game.Press(Key.UpArrow).Frames(2), ("VuskJump", "hero")),
        new("meat", () => Course("60; meat 10 1"), game => game.Until(() => game.Hero.levelMeatsCollected > 0).Frames(1),
            ("BoneEat", "effects")),
        new("thorns", () => Course("200; thorns 20"), Hurt, ("BushHit", "effects")),
        new("a stone", () => Course("200; stone 26"), Hurt, ("StoneHit", "effects"), ("VuskHit1", "hero")),
        new("a bone tunnel", () => Course("200; tunnel 20"), Hurt, ("BoneTunnel", "effects")),
        new("steps", () => Course("60").Seconds(1), game => game.Seconds(1), ("VuskStep", "hero")),
        new("steps in a swamp", () => Course("200; swamp 18 6"), game => game.UntilNear("SwampRight", 3), ("VuskSwampStep_1", "hero"),
            ("VuskSwampStep_2", "hero")),
        new("an attack", () => Course("60").Seconds(1), game => game.Press(Key.Space).Seconds(1), ("JawSnap", "hero")),
        new("a geyser", () => Course("200; geyser 20"), game => game.UntilNear("Geiser", 2).Seconds(1), ("GeiserFlush", "effects")),
        new("a lava geyser", () => Course("200; lava-geyser 20"), game => game.UntilNear("LavaGeiser", 2).Seconds(1),
            ("GeiserFire", "effects")),
        new("tough skin", () => Course("400; thorns 130", hero => hero.enableToughSkin()),
            game => game.Until(() => game.Vusk.Node.X > 180, limit: 60), ("toughSkin", "effects")),
        new("a piece of the collection", () => new TestGame().WithLevels(TrophyLevel).EnterLevel(7),
            game => game.Until(() => game.Hero.trophiesCollected > 0, limit: 150).Frames(1), ("Fanfar", "hero")),
        new("a pterodactyl", () => Course("47; ptero 30"), game => game.UntilNear("Pterodactyl", 10), ("PteroStart", "effects")),
        new("indestructibility", () => Course("60", hero => hero.indestructibilityCount = 2).Seconds(1),
            game => game.Press(Key.Z).Seconds(1), ("indestructibleLoop", "indestructibility")),
        new("the pursuer gives up", () => Course("124; cutscene 8", settings: "kind escape 1"), game => game.Seconds(10),
            ("VuskRoar", "effects")),
        new("the pause dialog", () => Course("60").Seconds(1), game => game.Click("ButtonPause").Seconds(0.5f),
            ("StoneTableStrike", "pause")),
        new("a won level", () => Course("30; meat 10 6", settings: "bone 40"), game => game.UntilShown("WinDialog").Seconds(4),
            ("Fanfar", "pause"), ("PoofSparle", "hero")),
        new("a fight's trigger", () => Course("120; fight 30 2"), game => game.UntilScene(Constants.GAME_SCENE_LOADING),
            ("ClawSound_1", "pause")),

        new("a duel opens", () => Fight(), game => game.Seconds(4),
            ("VSEnter_1", "effects"), ("VSSignEnter", "effects"), ("VSMusic_1", "music")),
        new("the slider is stopped", () => Fight(FightPlayer.Slider).UntilRoundRuns(), game => game.Seconds(0.5f).ClickAt(Sky).Frames(2),
            ("VSSliderTimingTouch", "effects")),
        new("a duel is won", () => Fight(), game => { Assert.True(new FightPlayer(game).Fight()); return game.Seconds(2); },
            ("VSwin", "effects")),
        new("the hero dies in a duel", () => Fight(form: 2), game => game.Lose(), ("vsVuskDead", "hero")),
        new("the hatchling dies in a duel", () => Fight(form: 1), game => game.Lose(), ("VuskS1Roar_1", "hero")),

        new("the Cave opens", () => new(), game => game.Enter(Constants.GAME_SCENE_CAVE).Seconds(1), ("CaveMusic_1", "music")),
        new("a Cave button", () => TestGame.Start(Constants.GAME_SCENE_CAVE), game => game.ClickWhenReady("abilities_btn"),
            ("BtnClickSound", "effects")),
        new("a Cave purchase", CaveList, game => game.ClickOn(FirstCaveRow.Child("buyMeat")).Seconds(1),
            ("BtnClickSound", "effects"), ("PoofSparle", "effects")),
        new("a Cave row's information", CaveList, game => game.ClickOn(FirstCaveRow.Child("showInfo")).Seconds(0.5f),
            ("BtnClickSound", "effects"), ("Poof", "effects")),
        new("the Cave's hero lands a hop", () => Cave().Seconds(5), game => game.Until(
            () => game.Heard.All.Any(voice => voice.Clip == "effects/VuskJump"),
            () => game.ClickWhenReady("VuskTapCollider").Seconds(2), limit: 20), ("VuskJump", "hero")),
        new("a locked form tapped", () => Cave().ClickWhenReady("arrowRight").Until(() => !CaveForm.isActive).Click("arrowLeft")
            .Until(() => !CaveForm.isActive).Seconds(1), game => game.ClickWhenReady("VuskTapCollider"),
            ("BtnClickDisable", "effects")),
        new("a form unlocked", () => new(), game => game.Enter(Constants.GAME_SCENE_CAVE, hero => hero.newVuskUnlocked = true,
            completedLevels: 9).Seconds(8), ("Fanfar", "effects")),
        new("the daily prize", () => Menu(), game => game.ClickWhenReady("DailyReward").Seconds(1), ("Fanfar", "hero")),
        new("the Cave's egg", () => Cave(), game => game.ClickWhenReady("slotMachineClicked"), ("BtnClickSound", "effects")),
        new("a lottery", () => TestGame.Start(Constants.GAME_SCENE_SLOTMACHINE, hero => hero.lotsCount = 1).Seconds(1),
            game => game.ClickAt(Sky).Seconds(4),
            ("Ptero_1", "effects"), ("Poof", "effects"), ("EggCrack", "effects"), ("Fanfar", "hero")),
    ];

    /// <summary>
    /// Passes names and not the rows themselves, since a public test method cannot take the private
    /// Happening as a parameter. The names must differ, because the test finds its row by name and
    /// would take the first of two alike.
    /// </summary>
    public static TheoryData<string> Events => [.. Happenings.Select(happening => happening.Event)];

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_plays_its_clip_on_its_channel(string name)
    {
        var happening = Array.Find(Happenings, candidate => candidate.Event == name)!;
        using var game = happening.Ready();
        // Taken after Ready, so the sounds of getting there are left out. The row for the
        // creature's bite, for one, has already heard the roar by now.
        var mark = game.Heard.All.Count;
        happening.Act(game);

        // Turns "effects/BoneEat" into BoneEat and pairs it with its source's channel, so the
        // right clip on the wrong channel still fails.
        var heard = game.Heard.Since(mark).Select(voice => (Clip: voice.Clip.Split('/')[^1], Channel: ChannelOf(voice.Source))).ToList();
        // Looks for each expected pair separately; on failure the message lists what was heard
        // instead, each pair once.
        Assert.All(happening.Sounds, sound => Assert.True(heard.Contains(sound),
            $"{name}: no {sound.Clip} on the {sound.Channel} channel; heard {string.Join(", ", heard.Distinct())}"));
    }

    [Fact]
    public void Music_and_effects_keep_their_own_volumes_from_the_start_through_the_settings_and_a_restart()
    {
        // Two different values, so that music and effects cannot be swapped unnoticed.
        using var game = TestGame.Start(Constants.GAME_SCENE_MAINMENU, _ =>
            (GameManagerScript.Instance.settings.MusicVolume, GameManagerScript.Instance.settings.EffectsVolume) = (0.3f, 0.8f));
        AssertVolumes(game, "at start", music: 0.3f, effects: 0.8f);

        game.ClickWhenReady("SettingsButton").Seconds(1);
        // Each slider goes to the end farther from its starting value, 0.3 to 0 and 0.8 to 1, so a
        // value left unchanged cannot pass.
        SlideTo(game, "SliderMusic", toRight: false);
        SlideTo(game, "SliderEffects", toRight: true);
        AssertVolumes(game.Press(Key.Escape).Seconds(1), "after the settings changed", music: 0, effects: 1);

        // The new volumes have to outlive the running game: the same 0 and 1 are expected again,
        // with no slider touched in between.
        game.Restart().Seconds(1);
        AssertVolumes(game, "after a restart", music: 0, effects: 1);
    }

    /// <summary>The menu's tune as it plays now, and the play button pressed now on the menu's first screen.</summary>
    static void AssertVolumes(TestGame game, string when, float music, float effects)
    {
        // At volume 0 the tune must still be there as a voice, because Single fails when it finds
        // none: silent music keeps playing.
        var tune = Assert.Single(Mixer.Voices, voice => voice.Clip.Name == "music/menuMusic_1");
        Assert.True(Math.Abs(tune.Volume - music) < 0.001f, $"music {when}: heard at {tune.Volume}, set to {music}");

        var mark = game.Heard.All.Count;
        // An effect's volume can be read only while one sounds, so the play button is clicked for
        // its click. Escape then leads back to the first screen, where the caller goes on to press
        // the settings button.
        game.ClickWhenReady("PlayButton").Seconds(0.5f).Press(Key.Escape).Seconds(0.5f);
        // Takes the earliest click after the mark, which is the play button's own, even if Escape
        // should add another.
        var click = game.Heard.Since(mark).First(voice => voice.Clip == "effects/BtnClickSound");
        Assert.True(Math.Abs(click.Volume - effects) < 0.001f, $"effects {when}: heard at {click.Volume}, set to {effects}");
    }

    /// <summary>Clicks the slider's track at one end.</summary>
    static void SlideTo(TestGame game, string slider, bool toRight)
    {
        // The bounds are in world units, so the point is converted to the screen before the click.
        // It lies 0.1 inside the edge to hit the collider, and the slider has to take a place so
        // near its end as the full 0 or 1, which the caller expects to within 0.001.
        var track = Scene.Get(slider).Get<Collider>().Bounds;
        game.ClickAt(Camera.Main.WorldToScreen(new(toRight ? track.Right - 0.1f : track.Left + 0.1f, track.Center.Y))).Frames(2);
    }

    /// <summary>
    /// The extra second puts the sounds of the opening menu before the mark of the rows that start
    /// here.
    /// </summary>
    static TestGame Menu() => TestGame.Start(Constants.GAME_SCENE_MAINMENU).Seconds(1);

    /// <summary>The creature does not bite in mid-roar.</summary>
    static TestGame AfterTheRoar()
    {
        var game = Menu();
        // Searches all that was heard, so a roar that began during Menu's own second counts too.
        // The two seconds after it let the roar end.
        return game.Until(() => game.Heard.All.Any(voice => voice.Clip == "effects/VuskRoar"), limit: 4).Seconds(2);
    }

    /// <summary>
    /// The 1000 meats let the purchase row pay for what it buys.
    /// </summary>
    static TestGame Cave() => TestGame.Start(Constants.GAME_SCENE_CAVE, hero =>
        (hero.currentMeatsCollected, hero.firstStart, hero.addedLots) = (1000, false, true));

    /// <summary>The Cave with its abilities open, so that what a row is heard to do is the row's own.</summary>
    static TestGame CaveList()
    {
        var game = Cave();
        game.OpenCaveList("Abilities");
        return game;
    }

    /// <summary>
    /// Takes the second child of the list. The rows read it inside Act, when CaveList has already
    /// opened the abilities.
    /// </summary>
    static Node FirstCaveRow => Scene.Get("ListContainerAbilities").Children[1];

    /// <summary>
    /// Here prepare comes before settings, the other way round than in EnterCourse, so rows that
    /// give settings alone have to name the argument.
    /// </summary>
    static TestGame Course(string pattern, Action<HeroGameState>? prepare = null, string settings = "") =>
        new TestGame().EnterCourse(pattern, settings, prepare);

    /// <summary>
    /// With only set, the duel is limited to that one game, as the slider row needs. The form
    /// decides who fights and so which death is heard: 1 for the hatchling, 2 for the hero.
    /// </summary>
    static TestGame Fight(string? only = null, int form = 2) =>
        new FightSetup { OnlyGame = only, Form = form }.Start().WithoutLuck();

    /// <summary>
    /// Counts on a hero who starts with 3 life points: the first one lost ends the wait, and one
    /// more frame brings the sound to the mixer. With fewer points at the start the wait would end
    /// before anything was hit.
    /// </summary>
    static TestGame Hurt(TestGame game) => game.Until(() => game.Hero.currentLifePoints < 3).Frames(1);

    /// <summary>The manager's seven channels by what they carry; any other source is the scene's own.</summary>
    static string ChannelOf(AudioSource source)
    {
        // Sources are compared with the channels of the manager that exists now, so call this
        // while the game that made the voices is still running.
        var manager = GameManagerScript.Instance;
        (AudioSource? Channel, string Name)[] channels =
        [
            (manager.effectsChannel, "effects"), (manager.musicChannel, "music"), (manager.vuskChannel, "hero"),
            (manager.stoneEffectChannel, "stone"), (manager.enemyChannel, "enemy"),
            (manager.immortalEffectChannel, "indestructibility"), (manager.pauseGameChannel, "pause"),
        ];
        // Without a match Find gives the default tuple, whose Name is null, and the node's name is
        // reported instead. A channel that is null matches no source.
        return Array.Find(channels, channel => channel.Channel == source).Name ?? $"own source of {source.Node.Name}";
    }
}
