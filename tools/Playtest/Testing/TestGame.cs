using System.Runtime.CompilerServices;

namespace Tarvosk.Playtest;

/// <summary>The real game, headless, on a clock that moves only when told to. Any error it logs that was not expected is thrown.</summary>
public sealed partial class TestGame : IDisposable
{
    readonly List<string> expectedErrors = [];
    LogEntry? unexpectedError;
    int starts;
    float secondsPlayed;

    public TestDevice Device { get; init; } = new();
    public PreferenceStore Preferences { get; init; } = new();
    public Catalogue Catalogue { get; init; } = GameContent.BuildCatalogue();
    public IAudioOutput? Audio { get; init; }

    /// <summary>Every voice that the game has started, whether or not a sound device plays it.</summary>
    public Earshot Heard { get; } = new();
    public int Seed { get; init; } = 1;

    /// <inheritdoc cref="Host.Chance"/>
    public Random? Chance { get; init; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Every scene that a frame has been played in.</summary>
    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>For input that the ready-made moves do not cover.</summary>
    public InputQueue Input { get; private set; } = new();

    /// <summary>A scene of the test's own, with a camera of the menus' size before whatever it builds.</summary>
    public static TestGame Stage(Func<IEnumerable<Node>> build) => new TestGame().Show(build);

    /// <inheritdoc cref="Stage"/>
    public TestGame Show(Func<IEnumerable<Node>> build)
    {
        var name = $"Stage{starts}";
        Catalogue.AddScene(name, () => [new Node("Main Camera", new Camera(5.76f) { Background = Color.Hex(0x6cbc98) }), .. build()]);
        return Launch(name);
    }

    /// <summary>Starts the application on this device with these preferences, ending it first if it runs, and plays one frame.</summary>
    public TestGame Launch(string scene = GameContent.FirstScene)
    {
        (Input, Device.HasQuit) = (new(), false);
        var host = new Host(Device, Preferences, Record, Seed + starts++) { Input = Input, Audio = Heard.Over(Audio), Chance = Chance };
        GameContent.Start(host, scene, Catalogue);
        return Frames(1);
    }

    /// <summary>Closes the window and starts again, in the scene it was in unless another is named.</summary>
    public TestGame Restart(string? scene = null)
    {
        scene ??= Scene.Name;
        Runtime.SetPaused(true);
        return Launch(scene);
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    public TestGame Frames(int count, float length = Time.Step)
    {
        for (var i = 0; i < count; i++)
        {
            Device.LocalNow = Device.LocalNow.AddSeconds(length);
            secondsPlayed += length;
            Runtime.Step(length);
            ScenesSeen.Add(Scene.Name);
            ThrowIfFailed();
        }
        return this;
    }

    /// <summary>Real seconds.</summary>
    public TestGame Seconds(float seconds) => Frames((int)MathF.Round(seconds / Time.Step));

    /// <summary>Plays until it holds; a longer wait than <paramref name="limit"/> real seconds is a stall.</summary>
    public TestGame Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(condition, () => Frames(1), limit, what);

    /// <summary>Takes the step, which must play, again and again until the condition holds; as above, with a limit and a name.</summary>
    public TestGame Until(Func<bool> condition, Action step, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        what = what.StartsWith("() => ", StringComparison.Ordinal) ? what["() => ".Length..] : what;
        for (var start = secondsPlayed; !condition();)
        {
            var before = secondsPlayed;
            if (before - start > limit)
                throw new PlaytestException($"Still waiting after {limit} s in {Scene.Name} for {what}");
            step();
            if (secondsPlayed == before)
                throw new PlaytestException($"Waiting in {Scene.Name} for {what}, with a step that plays no frame");
        }
        return this;
    }

    public TestGame UntilScene(string name, float limit = 30) => Until(() => Scene.Name == name, limit, name);

    public TestGame UntilShown(string path, float limit = 30) => Until(() => Shows(path), limit, path);

    /// <summary>An object of this name or "A/B" path is active.</summary>
    public bool Shows(string path) => Scene.Find(path) != null;

    /// <summary>Some text that is on the screen contains this.</summary>
    public bool ShowsText(string text) => Scene.FindAll<TextRenderer>().Exists(label => label.IsVisible && label.Text.Contains(text));

    /// <summary>The first text on or below an active object.</summary>
    public string TextOf(string path) => Scene.Get(path).GetBelow<TextRenderer>().Text;

    public void Dispose()
    {
        Runtime.Stop();
        ThrowIfFailed();
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Kind >= LogKind.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedError ??= entry;
    }

    void ThrowIfFailed()
    {
        if (unexpectedError is not { } error)
            return;
        unexpectedError = null;
        throw new PlaytestException($"The game logged in frame {Time.Frame} of {Scene.Name}: {error.Message}\n{error.StackTrace}\n");
    }
}
