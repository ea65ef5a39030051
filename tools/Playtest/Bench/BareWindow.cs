/*
 * Opens a window that only clears itself to one colour. DrawOnce runs it until its first Draw and
 * then exits, for timing a bare start; constructed directly, it keeps going and lends its graphics
 * device to the window measurements.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarvosk.Playtest;

/// <summary>The window library with nothing in it: what the game's own costs are set against.</summary>
sealed class BareWindow : Xna.Game
{
    bool drawsOnce;

    /// <summary>
    /// Takes the game's screen size, and does not wait for the display's refresh, which would
    /// otherwise set the frame times.
    /// </summary>
    public BareWindow() => _ = new Xna.GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = (int)Screen.Width,
        PreferredBackBufferHeight = (int)Screen.Height,
        PreferredDepthStencilFormat = DepthFormat.None,
        GraphicsProfile = GraphicsProfile.HiDef,
        SynchronizeWithVerticalRetrace = false,
    };

    public static void DrawOnce()
    {
        using var window = new BareWindow { drawsOnce = true };
        window.Run();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Teal);
        if (!drawsOnce)
            return;
        // The parent process blocks on reading this line and stops its clock when it arrives.
        Console.WriteLine();
        Exit();
    }
}
