using System.Runtime.InteropServices;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, in a process of its own; the window tests play it from outside, out of
// the mutation tool's reach.

/// <summary>The few things that MonoGame does not pass on from the SDL library it brings.</summary>
static class Sdl
{
    public const uint WindowEvent = 0x200, KeyDown = 0x300, KeyUp = 0x301;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte Minimized = 7, Maximized = 8, Restored = 9, LeftButton = 1;

    const string Library = "SDL2";
    const uint Video = 0x20;

    /// <summary>The members we read of SDL's event union.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public uint Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(16)] public int ScanCode;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(20)] public int WheelNotches;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event happened);

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    static string FileName => OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Without a display SDL would settle for a driver that shows nothing, and the game would run unseen.</summary>
    public static void StartVideo()
    {
        var started = Terminal.Quietly("SDL", () => SDL_Init(Video)) == 0;
        if (!started || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on");
    }

    public static void AllowScreenSaver(bool allowed)
    {
        if (allowed)
            SDL_EnableScreenSaver();
        else
            SDL_DisableScreenSaver();
    }

    public static void SetIcon(nint window, uint[] rgba, int width, int height)
    {
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        var surface = SDL_CreateRGBSurfaceFrom(pinned.AddrOfPinnedObject(), width, height, 32, width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
        pinned.Free();
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData = 0);

    [DllImport(Library)] static extern int SDL_Init(uint subsystems);
    [DllImport(Library)] static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] static extern void SDL_EnableScreenSaver();
    [DllImport(Library)] static extern void SDL_DisableScreenSaver();
    [DllImport(Library)] static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceFrom(nint pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);
}
