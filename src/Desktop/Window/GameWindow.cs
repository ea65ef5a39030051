using Microsoft.Xna.Framework.Graphics;
using Tarvosk.Content;
using Xna = Microsoft.Xna.Framework;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, in a process of its own; the window tests play it from outside, out of
// the mutation tool's reach.

/// <summary>The game in a window, at sixty frames a second whatever the display's rate.</summary>
sealed class GameWindow : Xna.Game
{
    readonly DataFolder folder;
    readonly DesktopDevice device;
    readonly InputQueue input = new();
    readonly DrawList drawList = new();
    readonly WindowEvents events;
    Batcher? batcher;
    SoundDevice? sound;
    string loggedScene = "";
    bool isPaused;

    bool HasShownAFrame => loggedScene != "";

    GameWindow(DataFolder folder, bool touch)
    {
        this.folder = folder;
        device = new(folder, touch, Exit);
        events = new(input);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Screen.Width,
            PreferredBackBufferHeight = (int)Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Tarvosk";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        MaxElapsedTime = TimeSpan.FromSeconds(0.1);

        // Losing focus is no reason to slow down.
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Returns when the window has been closed.</summary>
    public static void Play(DataFolder folder, bool touch)
    {
        GameWindow? window = null;
        try
        {
            window = new(folder, touch);
            window.Run();
        }
        catch (Exception e) when (window?.batcher == null)
        {
            throw new StartupException($"no OpenGL window could be opened: {e.GetBaseException().Message}");
        }
        window.SetPaused(true);
        Runtime.Stop();
        window.events.Dispose();
        window.sound?.Dispose();
        window.batcher?.Dispose();
        window.Dispose();
    }

    protected override void LoadContent()
    {
        batcher = new(GraphicsDevice);
        ShowIcon(Sprite.Load("icon/icon").Texture);
        sound = new();
        if (sound.IsSilent)
            Console.Error.WriteLine("tarvosk: there is no sound device, so the game is silent");
        GameContent.Start(new(device, folder.Preferences.Store, folder.Log.Write, Random.Shared.Next()) { Input = input, Audio = sound });
        Terminal.LogWhatWasHeld();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        SetPaused(events.IsMinimized);

        // Like every later scene, the first is drawn once as it was built, behind its closed curtain, before it plays.
        if (isPaused)
            SuppressDraw();
        else if (HasShownAFrame)
            Runtime.Step();
        sound!.Update();
        folder.Preferences.SaveChanges();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var (width, height) = (GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        events.Picture = new(width, height);
        device.PixelWidth = events.Picture.Width;
        batcher!.HalfResolution = device.HalfResolutionTextures;
        drawList.Fill();
        batcher.Draw(drawList, width, height);
        if (loggedScene != Scene.Name)
            Log.Info($"Scene: {loggedScene = Scene.Name}");
    }

    void ShowIcon(Engine.Texture page) => Sdl.SetIcon(Window.Handle, PageFile.Read(page), page.Width, page.Height);

    void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;
        Log.Info(paused ? "Paused" : "Resumed");
        Runtime.SetPaused(isPaused = paused);
    }
}
