/*
 * Names the keys that InputQueue puts into its events and that Input looks up as held, pressed or
 * released.
 */
namespace Tarvosk.Engine;

/// <summary>The keys of a keyboard. Their names are shown to the player.</summary>
public enum Key
{
    /// <summary>
    /// None has to stay first, at zero: pointer events pass default as their key and wheel events
    /// leave it out, so both carry None.
    /// </summary>
    None, Backspace, Tab, Clear, Return, Pause, Escape, Space, Quote,
    Comma, Minus, Period, Slash, Semicolon, Equals, LeftBracket, Backslash, RightBracket, BackQuote,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,
    UpArrow, DownArrow, RightArrow, LeftArrow, Insert, Delete, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, F13, F14, F15,
    Numlock, CapsLock, ScrollLock, Print, Break, Menu,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,
}
