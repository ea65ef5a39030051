/*
 * Gives each common icon's resource path as a compile-time constant, the shared folder followed by
 * a lower-case name, so Play is "ui/kit/icons/play". Kit's RoundButton and PlankButton take such a
 * path, load the sprite to read its width and scale it to fit the button.
 */
namespace Tarvosk.Content;

/// <summary>The sprites of the common icons, each about one unit across.</summary>
public static class Icons
{
    /// <summary>
    /// The final slash is needed because the names are joined straight on. Kit.Picture(path) also
    /// names its node after what follows the last slash, so Picture(Icons.Star) makes a node called
    /// "star".
    /// </summary>
    const string Sheet = "ui/kit/icons/";

    public const string Play = Sheet + "play";
    public const string Pause = Sheet + "pause";
    public const string Repeat = Sheet + "repeat";
    public const string Map = Sheet + "map";
    public const string Close = Sheet + "close";
    public const string Tick = Sheet + "tick";
    public const string Back = Sheet + "back";
    public const string Left = Sheet + "left";
    public const string Right = Sheet + "right";
    public const string Up = Sheet + "up";
    public const string Down = Sheet + "down";
    public const string Next = Sheet + "next";
    public const string Gear = Sheet + "gear";
    public const string Info = Sheet + "info";
    public const string Exit = Sheet + "exit";
    public const string Music = Sheet + "music";
    public const string Sound = Sheet + "sound";
    public const string Vibration = Sheet + "vibration";
    public const string Camera = Sheet + "camera";
    public const string Keys = Sheet + "keys";
    public const string Video = Sheet + "video";
    public const string Book = Sheet + "book";
    public const string Cave = Sheet + "cave";
    public const string Shop = Sheet + "shop";
    public const string Meat = Sheet + "meat";
    public const string Heart = Sheet + "heart";
    public const string Clock = Sheet + "clock";
    public const string Gem = Sheet + "gem";
    public const string Star = Sheet + "star";
}
