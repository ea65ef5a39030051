/*
 * Turns the two codes of a key event into one Key, or Key.None if neither is known. Translate has
 * ByPlace look up the scan code, then lets the key code overrule it for a to z and for four
 * punctuation marks. Neither method keeps state, so a press and a release with the same codes give
 * the same key.
 */
namespace Tarvosk.Desktop;

/// <summary>SDL's keys as the engine's. A letter is the one printed on the key; failing that, the key's place decides.</summary>
public static class KeyMap
{
    /// <summary>
    /// On a French layout the key with scan code 20 prints a: its place gives 20 - 4 = 16, which is
    /// Q, but the key code makes it A. Scan code 16 prints a comma there and becomes Comma, not M.
    /// The sums here and in ByPlace need letters, Digit1 to Digit9, F1 to F12, F13 to F15 and
    /// Keypad1 to Keypad9 to be consecutive in Key.
    /// </summary>
    public static Key Translate(int keyCode, int scanCode) => (keyCode, ByPlace(scanCode)) switch
    {
        ( >= 'a' and <= 'z', _) => Key.A + (keyCode - 'a'),

        // Some layouts put punctuation where others have a letter, and that letter is then another key.
        (',', >= Key.A and <= Key.Z) => Key.Comma,
        ('.', >= Key.A and <= Key.Z) => Key.Period,
        (';', >= Key.A and <= Key.Z) => Key.Semicolon,
        ('\'', >= Key.A and <= Key.Z) => Key.Quote,
        (_, var byPlace) => byPlace,
    };

    // Scan codes are those of the USB keyboard standard.
    static Key ByPlace(int code) => code switch
    {
        >= 4 and <= 29 => Key.A + (code - 4),
        >= 30 and <= 38 => Key.Digit1 + (code - 30),
        39 => Key.Digit0,
        40 => Key.Return,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        45 => Key.Minus,
        46 => Key.Equals,
        47 => Key.LeftBracket,
        48 => Key.RightBracket,
        49 => Key.Backslash,
        51 => Key.Semicolon,
        52 => Key.Quote,
        53 => Key.BackQuote,
        54 => Key.Comma,
        55 => Key.Period,
        56 => Key.Slash,
        57 => Key.CapsLock,
        >= 58 and <= 69 => Key.F1 + (code - 58),
        70 => Key.Print,
        71 => Key.ScrollLock,
        72 => Key.Pause,
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        76 => Key.Delete,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.RightArrow,
        80 => Key.LeftArrow,
        81 => Key.DownArrow,
        82 => Key.UpArrow,
        83 => Key.Numlock,
        84 => Key.KeypadDivide,
        85 => Key.KeypadMultiply,
        86 => Key.KeypadMinus,
        87 => Key.KeypadPlus,
        88 => Key.KeypadEnter,
        >= 89 and <= 97 => Key.Keypad1 + (code - 89),
        98 => Key.Keypad0,
        99 => Key.KeypadPeriod,
        101 => Key.Menu,
        103 => Key.KeypadEquals,
        >= 104 and <= 106 => Key.F13 + (code - 104),
        156 => Key.Clear,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        227 => Key.LeftCommand,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        231 => Key.RightCommand,
        _ => Key.None,
    };
}
