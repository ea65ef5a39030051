namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, in a process of its own; the window tests play it from outside, out of
// the mutation tool's reach.

/// <summary>Passes on every key and mouse event as SDL receives it. Polling once a frame would lose the quick taps.</summary>
sealed class WindowEvents : IDisposable
{
    readonly InputQueue input;
    readonly Sdl.EventWatch watch;

    public WindowEvents(InputQueue input)
    {
        this.input = input;
        Sdl.AddEventWatch(watch = OnEvent);
    }

    public Letterbox Picture { get; set; } = new((int)Screen.Width, (int)Screen.Height);
    public bool IsMinimized { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch);

    int OnEvent(nint userData, in Sdl.Event e)
    {
        switch (e.Type)
        {
            case Sdl.KeyDown when e.IsRepeat == 0 && KeyMap.Translate(e.KeyCode, e.ScanCode) is not Key.None and var key:
                input.KeyDown(key);
                break;
            case Sdl.KeyUp:
                input.KeyUp(KeyMap.Translate(e.KeyCode, e.ScanCode));
                break;
            case Sdl.MouseMotion:
                input.PointerMove(Picture.ToScreen(e.X, e.Y));
                break;
            case Sdl.MouseDown when e.Button == Sdl.LeftButton:
                input.PointerDown(Picture.ToScreen(e.X, e.Y));
                break;
            case Sdl.MouseUp when e.Button == Sdl.LeftButton:
                input.PointerUp(Picture.ToScreen(e.X, e.Y));
                break;
            case Sdl.MouseWheel:
                input.Wheel(e.WheelNotches);
                break;
            case Sdl.WindowEvent when e.WindowChange is Sdl.Minimized or Sdl.Maximized or Sdl.Restored:
                IsMinimized = e.WindowChange == Sdl.Minimized;
                break;
        }
        return 0;
    }
}
