/*
 * Checks how the game fetches its list of promoted games, offers them, pays for installed ones and
 * survives bad answers, along with the newsletter request and the search for installed desktop
 * applications. A loopback server plays the web service, and the game finds it through a settings
 * file written before launch. StartMenu sets the server's reply, launches the menu and waits for
 * the installer; the tests then compare States, the player's meat and the recorded web calls.
 * AssertLosesNothing wraps the failure cases, with a good list before the bad reply and an offline
 * restart after it.
 */
using SkiaSharp;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Services;

/// <summary>
/// xUnit makes a new instance for each test case, so each has its own server, game and settings,
/// and Dispose runs after each.
/// </summary>
public sealed class GamesListTests : IDisposable
{
    /// <summary>
    /// The last part is the packageName from the settings file that AddressesOf writes; the two
    /// must change together.
    /// </summary>
    internal const string ListPath = "/v1/games/test.tarvosk";

    const string IconPath = "/icons/mammoth.png";
    const string StorePage = "https://store.example.com/mammoth";

    readonly LoopbackServer server = new();
    readonly TestGame game = new();

    /// <summary>
    /// The settings have to be in place before a test launches the menu, which is when the list is
    /// asked for.
    /// </summary>
    public GamesListTests() => game.Device.SettingsFiles[Addresses.FileName] = AddressesOf(server);

    /// <summary>
    /// Each row is a reply body and a status. The first two carry a good body, so the status alone
    /// must condemn them. The rest arrive with 200 and fail on their content: no XML or the wrong
    /// root, a DOCTYPE, a package name that is a path, a reward outside the range or not a number,
    /// an icon address that leaves the icon host, a store link that is a file. In the last row one
    /// bad entry spoils a list that also holds a good one.
    /// </summary>
    public static TheoryData<string, int> BadReplies => new()
    {
        { List(), 500 },
        { List(), LoopbackServer.HangUp },
        { "", 200 },
        { "<games><game", 200 },
        { "<html>Please sign in</html>", 200 },
        { "<!DOCTYPE games [<!ENTITY e 'x'>]><games/>", 200 },
        { List(Game(package: "../../etc/passwd")), 200 },
        { List(Game(package: "..")), 200 },
        { List(Game(reward: "-500")), 200 },
        { List(Game(reward: "2000000000")), 200 },
        { List(Game(reward: "lots")), 200 },
        { List(Game(icon: "/../secret.png")), 200 },
        { List(Game(icon: "//elsewhere.example/icon.png")), 200 },
        { List(Game(icon: "@elsewhere.example/icon.png")), 200 },
        { List(Game(store: "file:///etc/passwd")), 200 },
        { List(Game("fine"), Game(package: "..")), 200 },
    };

    /// <summary>
    /// Looked up at each use, so that a test which restarts the game does not hold on to an earlier
    /// installer.
    /// </summary>
    static AppInstaller Installer => AppInstaller.Instance;

    /// <summary>
    /// One line of package, state and reward for each game, in the order the installer keeps them,
    /// so the expected texts check that order too.
    /// </summary>
    static string States =>
        string.Join(", ", Installer.Apps.Values.Select(app => $"{app.PackageName} {app.State} {app.RewardCount}"));

    /// <summary>
    /// The game goes first, so that it is not left running against a closed server. One test closes
    /// the server itself, so closing it must work twice.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_game_goes_from_listed_to_opened_to_installed_and_pays_once()
    {
        // The icon is set before the menu starts, since the launch may ask for it at once.
        server.Answer(IconPath, Png(64));
        StartMenu(List(Game()));
        Assert.Contains("Accept: application/xml", server.Requests.First());
        AwaitNetwork(() => Scene.Get("AppIcon").Get<SpriteRenderer>().Sprite!.Texture.Png != null);
        Assert.True(game.ShowsText("Mammoth Dash") && game.TextOf("Download/Reward") == "500");

        game.ClickWhenReady("PromotedGame");
        Assert.Equal([StorePage], game.Device.OpenedAddresses);
        // Opening the store page pays nothing: after a relaunch the game is Prepared, and the
        // player's meat is still 0.
        StartMenu(List(Game()));
        Assert.Equal(("mammoth Prepared 500", 0), (States, game.Hero.currentMeatsCollected));

        // Back from the store without installing it, the player may go there again.
        game.ClickWhenReady("PromotedGame");
        Assert.True(game.Device.OpenedAddresses is [StorePage, StorePage], "the store page opens only the first time");

        // Installed while the player is away from the game, found when it comes back.
        var stale = Installer.Apps["mammoth"];
        // The installation happens between pause and resume, so the resume has to be what finds
        // it.
        Runtime.SetPaused(true);
        game.Device.Installed.Add("mammoth");
        Runtime.SetPaused(false);
        Assert.Equal("500", game.Frames(1).TextOf("NoTitleText"));

        // Neither a second claim nor being dropped from the list and listed again pays twice.
        Scene.Get<NewRewards>().AppInstalled(stale);
        StartMenu(List());
        StartMenu(List(Game()));
        Assert.Equal(("mammoth Collected 500", 500), (States, game.Hero.currentMeatsCollected));
        // A paid game stays on the list as Collected but is no longer offered.
        Assert.False(game.Shows("PromotedGame"));
    }

    [Fact]
    public void A_game_installed_while_this_one_was_closed_pays_even_offline()
    {
        StartMenu(List(Game(), Game("never.opened")));
        // Both games are installed, but the store page was opened from here for one of them, and
        // that one alone is paid.
        game.ClickWhenReady("PromotedGame").Device.Installed.UnionWith(["mammoth", "never.opened"]);

        // The server hangs up, so the payment has to come from the cached list.
        StartMenu("", LoopbackServer.HangUp);

        Assert.Equal(("mammoth Collected 500, never.opened NotInstaled 500", 500), (States, game.Hero.currentMeatsCollected));
    }

    [Fact]
    public void A_game_installed_after_its_page_was_opened_pays_when_it_is_chosen_again()
    {
        StartMenu(List(Game()));
        // No pause or relaunch follows the installation, which leaves the second click to discover
        // it.
        game.ClickWhenReady("PromotedGame").Device.Installed.Add("mammoth");

        game.ClickWhenReady("PromotedGame");
        Assert.Equal(("500", 500), (game.Frames(1).TextOf("NoTitleText"), game.Hero.currentMeatsCollected));
    }

    [Fact]
    public void A_sound_reply_replaces_the_list()
    {
        StartMenu(List(Game(), Game("dropped")));
        var dropped = Installer.Apps["dropped"];
        // The reply mixes its cases: a known game with a new reward, a package listed twice,
        // rewards of 0 and 1000000, and a game with neither name nor icon. As expected below,
        // mammoth keeps its place at the front with 700, the first entry for new wins with 500,
        // and dropped is gone.
        StartMenu(List(Game("new"), Game(reward: "700"), Game("new", reward: "1"), Game("free", reward: "0"),
            Game("rich", reward: "1000000"), $"""<game package="plain" reward="5"><store url="{StorePage}"/></game>"""));
        Assert.Equal(
            "mammoth NotInstaled 700, new NotInstaled 500, free NotInstaled 0, rich NotInstaled 1000000, plain NotInstaled 5", States);

        // A record held from before the reply must no longer open a store page.
        Installer.InstallApp(dropped);
        Assert.Empty(game.Device.OpenedAddresses);
    }

    [Fact]
    public void The_cache_keeps_a_paid_game_and_forgets_an_unsound_one()
    {
        CachedApp[] cache =
        [
            new() { PackageName = "mammoth", State = AppState.Collected, RewardCount = 500 },
            new() { PackageName = "..", RewardCount = 50, StoreUrl = StorePage },
        ];
        game.Show(() => []);
        // The cache is written before the menu starts, because the launch is what loads it. The
        // Collected state must then outlive a list that offers the same game.
        cache.SaveToPlayerPrefs(AppInstaller.PREFS_KEY);
        StartMenu(List(Game()));

        Assert.Equal("mammoth Collected 500", States);
    }

    /// <summary>What the player may have written in the settings file, and whether the games list is then asked for.</summary>
    public static TheoryData<string, bool> SettingsFiles => new()
    {
        { """{ // the maker's service\n "packageName": "test.tarvosk", "gamesService": "SERVER", }""", true },
        { """{ "packageName": "test.tarvosk", "gamesService": "SERVER", "iconHost": null }""", false },
        { """{ "packageName": "test.tarvosk", "gamesService": "SERVER" """, false },
        { """{ "packageName": "../../elsewhere", "gamesService": "SERVER" }""", false },
        { """{ "packageName": "test.tarvosk?all=1", "gamesService": "SERVER" }""", false },
    };

    [Theory]
    [MemberData(nameof(SettingsFiles))]
    public void A_settings_file_is_taken_whole_or_not_at_all(string file, bool asks)
    {
        // Raw strings keep \n as two characters. Turning it into a real line break ends the //
        // comment in the first row, which would otherwise swallow the rest of the file.
        game.Device.SettingsFiles[Addresses.FileName] = file.Replace("\\n", "\n").Replace("SERVER", server.Address);
        StartMenu(List(Game()));
        // A rejected file must lead to no call whatever, not even to the parts of it that were
        // well formed.
        Assert.Equal(asks ? [ListPath] : [], game.Device.WebCalls.Select(call => call.Address.PathAndQuery));
    }

    [Fact]
    public void The_list_can_be_asked_for_again_once_it_has_come_or_the_wait_is_over()
    {
        StartMenu(List(Game()));
        server.Answer(ListPath, "", LoopbackServer.Silent);
        Installer.UpdateAsync(AppInstaller.ResponseFormat.XML);
        // 620 frames of 0.1 make 62 seconds, past the time limit, which the tests below place
        // between 59 and 61.
        game.Frames(620, 0.1f);
        Installer.UpdateAsync(AppInstaller.ResponseFormat.XML);

        // The three calls are the launch, the one that timed out and the one after it.
        Assert.Equal(3, game.Device.WebCalls.Count(call => call.Address.AbsolutePath == ListPath));
        Assert.Single(game.Logged, entry => entry.Message.Contains("TIME_OUT"));
        // Finished requests must not leave their components behind in the scene.
        Assert.Single(Scene.FindAll<QuorbelApi>());
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_loses_nothing(string reply, int status) => AssertLosesNothing(() => StartMenu(reply, status));

    [Fact]
    public void An_oversized_reply_loses_nothing() =>
        AssertLosesNothing(() => StartMenu(List(new string(' ', GamesListReply.MaxBytes))));

    [Fact]
    public void A_refused_connection_loses_nothing() => AssertLosesNothing(() =>
    {
        // With the server closed the connection itself fails, and the installer must still become
        // ready, or StartMenu would go on waiting.
        server.Dispose();
        StartMenu(List());
    });

    [Fact]
    public void A_slow_reply_holds_up_no_frame_and_loses_nothing() => AssertLosesNothing(() =>
    {
        server.Answer(ListPath, "", LoopbackServer.Silent);
        // 59 seconds pass, just short of the limit, so the request is still under way when the
        // update below is asked for.
        game.Restart().Frames(590, 0.1f);
        Installer.UpdateAsync(AppInstaller.ResponseFormat.XML);
        Assert.False(Installer.IsReady);
        game.Frames(20, 0.1f);
        Assert.True(game.HasLogged("Error code: TIME_OUT"));
        // One call comes from the good start in AssertLosesNothing and one from the restart; the
        // update asked for during the wait adds none.
        Assert.Equal(2, game.Device.WebCalls.Count(call => call.Address.AbsolutePath == ListPath));
    });

    [Fact]
    public void A_reply_that_never_comes_gives_way_to_the_cached_games_in_the_same_sitting()
    {
        StartMenu(List(Game()));
        server.Answer(ListPath, "", LoopbackServer.Silent);
        game.Restart().Frames(590, 0.1f);
        Assert.False(game.CanClick("PromotedGame"));

        // Nothing is offered or fetched for a game while the list that may replace it is on its way.
        var asked = game.Device.WebCalls.Count;
        Installer.LoadAllIconTexturesAsync();
        Assert.Equal(("", asked), (States, game.Frames(1).Device.WebCalls.Count));

        game.Frames(20, 0.1f);
        Assert.True(game.HasLogged("Error code: TIME_OUT"));
        // The cached game returns without a restart, as soon as the time limit is passed.
        Assert.True(game.CanClick("PromotedGame"), "Mammoth Dash is not offered once the wait for the list has timed out");
    }

    [Fact]
    public void Only_a_small_png_is_taken_for_an_icon()
    {
        server.Answer("/text", "not a picture");
        server.Answer("/wide", Png(2048));
        // A real picture followed by zero bytes: a decoder could accept it, so it is the byte
        // limit that has to stop it.
        server.Answer("/long", [.. Png(64), .. new byte[AppInstaller.MaxIconBytes]]);
        server.Answer("/good", Png(64));
        // These icon names have no leading slash, unlike IconPath, and must still lead to the
        // answers set above.
        StartMenu(List([.. ((string[])["text", "wide", "long", "good"]).Select(name => Game(name, icon: name))]));

        // Every icon is asked for at once; each is judged in the frame that sees its answer.
        Installer.LoadAllIconTexturesAsync();
        // Waits for the failing icons as well; waiting for the good one alone could end before the
        // others had been judged.
        AwaitNetwork(() => game.Device.Replies.All(reply => reply.IsCompleted));
        game.Frames(1, 0.001f);

        Assert.Equal(["good"], Installer.Apps.Values.Where(app => app.IconTexture != null).Select(app => app.PackageName));
    }

    [Fact]
    public void The_desktop_counts_a_game_as_installed_by_its_application_entry()
    {
        // The variable belongs to the whole process, so its old value is kept here and put back
        // even if an assertion fails.
        var (home, before) = (Directory.CreateTempSubdirectory(), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", home.FullName);
            File.WriteAllText(Path.Combine(home.CreateSubdirectory("applications").FullName, "mammoth.desktop"), "");
            // The second name is the tail of the first, so a partial match would show. The third
            // would lead to the same file through a parent folder and must be refused as a name.
            string[] asked = ["mammoth", "moth", "../applications/mammoth"];
            Assert.Equal(["mammoth"], asked.Where(InstalledApplications.Include));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
            home.Delete(recursive: true);
        }
    }

    /// <summary>The XDG standard's folders: the user's before the system's, and where a setting is unset or empty, its usual value.</summary>
    public static TheoryData<string?, string?, string[]> Desktops => new()
    {
        { null, null, ["~/.local/share/applications", "/usr/local/share/applications", "/usr/share/applications"] },
        { "", "", ["~/.local/share/applications", "/usr/local/share/applications", "/usr/share/applications"] },
        { "/srv/own", "/opt/a:/opt/b:", ["/srv/own/applications", "/opt/a/applications", "/opt/b/applications"] },
        { null, "/opt/a", ["~/.local/share/applications", "/opt/a/applications"] },
    };

    [Theory]
    [MemberData(nameof(Desktops))]
    public void The_desktop_s_application_folders_are_the_user_s_and_the_system_s(string? dataHome, string? dataDirs, string[] expected)
    {
        var before = (Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetEnvironmentVariable("XDG_DATA_DIRS"));
        try
        {
            // A null removes the variable, which is how the rows for an unset value work; the same
            // holds when an old null is put back.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);
            Environment.SetEnvironmentVariable("XDG_DATA_DIRS", dataDirs);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // Both sides are sorted, so this compares which folders are found. The row ending in a
            // colon also demands that an empty entry adds no folder.
            Assert.Equal(expected.Select(folder => folder.Replace("~", home)).Order(), InstalledApplications.Folders().Order());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before.Item1);
            Environment.SetEnvironmentVariable("XDG_DATA_DIRS", before.Item2);
        }
    }

    [Fact]
    public void Out_of_the_box_no_request_is_made_and_every_page_is_an_example()
    {
        game.Device.SettingsFiles.Clear();
        // No service is configured, yet StartMenu waits for the installer, so it has to become
        // ready without any network call.
        StartMenu(List(Game()));

        Assert.False(Newsletter.sendRequest("vusk@example.com", "Vusk"));
        Assert.Empty(game.Device.WebCalls);
        Assert.False(game.Shows("PromotedGame"));
        Assert.All([Constants.LINK_MARKET, Constants.LINK_SURVEYS], page => Assert.EndsWith(".example.com", new Uri(page).Host));
    }

    [Fact]
    public async Task The_newsletter_form_is_encoded_and_has_a_time_limit()
    {
        const string SignUp = "/newsletter/facebook-sign";
        game.Device.SettingsFiles[Addresses.FileName] = $$"""{ "newsletterHost": "{{server.Address}}" }""";
        game.Show(() => []);

        server.Answer(SignUp, "ok");
        Assert.True(Newsletter.sendRequest("a+b@example.com&admin=1", "Zoë V"));
        // The body must be the end of the request. Encoding the & and = of the address as %26 and
        // %3D keeps admin=1 from becoming a field of its own; ë becomes its two UTF-8 bytes, and
        // the space a plus.
        Assert.EndsWith("\n\nemail=a%2Bb%40example.com%26admin%3D1&name=Zo%C3%AB+V", server.Requests.Single());

        server.Answer(SignUp, "", LoopbackServer.Silent);
        // ThrowsAsync wants exactly this type, so the expired limit of 0.2 seconds must surface as
        // an HttpRequestException and not as a cancellation.
        await Assert.ThrowsAsync<HttpRequestException>(
            () => Newsletter.sendRequestAsync("a@example.com", "A", TimeSpan.FromSeconds(0.2)));
    }

    /// <summary>The settings file of a game that asks this server for its list of games.</summary>
    internal static string AddressesOf(LoopbackServer server) =>
        $$"""{ "packageName": "test.tarvosk", "gamesService": "{{server.Address}}", "iconHost": "{{server.Address}}/" }""";

    /// <summary>
    /// The defaults make a sound entry, so a test changes just the value it is about. Values go in
    /// unescaped and must be fit for XML as they are.
    /// </summary>
    internal static string Game(string package = "mammoth", string reward = "500", string icon = IconPath, string store = StorePage) =>
        $"""
        <game package="{package}" name="Mammoth Dash" reward="{reward}" icon="{icon}">
          <store name="Shop" url="{store}"/>
        </game>
        """;

    internal static string List(params string[] games) => $"<games>{string.Concat(games)}</games>";

    /// <summary>
    /// The height stays at 64, so the width alone can make a picture too large.
    /// </summary>
    static byte[] Png(int width)
    {
        using var picture = new SKBitmap(width, 64);
        return picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Sets up one opened and one untouched game, so that a loss of either state would show after
    /// the bad reply.
    /// </summary>
    void AssertLosesNothing(Action restartWithBadReply)
    {
        StartMenu(List(Game(), Game("other", reward: "50")));
        game.ClickWhenReady("PromotedGame");

        restartWithBadReply();
        Assert.Equal("mammoth Prepared 500, other NotInstaled 50", States);

        // With no settings there is no server to ask, so the second restart shows what was saved:
        // the bad reply must have spoilt neither the list in memory nor the cache.
        game.Device.SettingsFiles.Clear();
        Assert.True(game.Restart().Frames(2).Shows("PromotedGame"));
        Assert.Equal("mammoth Prepared 500, other NotInstaled 50", States);
    }

    void StartMenu(string reply, int status = 200)
    {
        // The reply has to be ready before the launch, which sends the request; returning before
        // IsReady would let a test read the list too early.
        server.Answer(ListPath, reply, status);
        game.Launch("MainMenuScene");
        AwaitNetwork(() => Installer.IsReady);
    }

    void AwaitNetwork(Func<bool> done) => LoopbackServer.Await(game, done);
}
