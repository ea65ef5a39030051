using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// What the window passes on for a key: SDL's code for what is printed on it, and its place by the USB keyboard standard. A
/// key with no letter of its own carries its place in its code, with bit 30 set.
/// </summary>
public class KeyMapTests
{
    const int Unprinted = 1 << 30;

    public static TheoryData<int, int, Key> Keys => new()
    {
        { 'a', 4, Key.A },
        { 'z', 29, Key.Z },

        // On a French keyboard A and Q change places, Z takes W's, M sits where the semicolon is elsewhere, the comma where M
        // is, and the semicolon on the comma's key is that key.
        { 'a', 20, Key.A },
        { 'q', 4, Key.Q },
        { 'z', 26, Key.Z },
        { 'm', 51, Key.M },
        { ',', 16, Key.Comma },
        { ';', 54, Key.Comma },

        // A German keypad prints a comma on its decimal key, a Spanish keyboard its apostrophe right of 0, and a Turkish one its
        // full stop where the slash is elsewhere.
        { ',', 99, Key.KeypadPeriod },
        { '\'', 45, Key.Minus },
        { '.', 56, Key.Slash },

        // Letters that no layout gives their own key are known by place.
        { Unprinted | 4, 4, Key.A },
        { Unprinted | 29, 29, Key.Z },
        { '1', 30, Key.Digit1 },
        { '9', 38, Key.Digit9 },
        { '0', 39, Key.Digit0 },
        { '\r', 40, Key.Return },
        { ' ', 44, Key.Space },
        { Unprinted | 58, 58, Key.F1 },
        { Unprinted | 69, 69, Key.F12 },
        { Unprinted | 79, 79, Key.RightArrow },
        { Unprinted | 80, 80, Key.LeftArrow },
        { Unprinted | 81, 81, Key.DownArrow },
        { Unprinted | 82, 82, Key.UpArrow },
        { Unprinted | 89, 89, Key.Keypad1 },
        { Unprinted | 97, 97, Key.Keypad9 },
        { Unprinted | 98, 98, Key.Keypad0 },
        { Unprinted | 104, 104, Key.F13 },
        { Unprinted | 106, 106, Key.F15 },
        { Unprinted | 225, 225, Key.LeftShift },
        { Unprinted | 231, 231, Key.RightCommand },
        { Unprinted | 3, 3, Key.None },
        { Unprinted | 107, 107, Key.None },
    };

    /// <summary>Punctuation printed on a key in any letter's place, from A's to Z's, as the Dvorak layout and others put it.</summary>
    public static TheoryData<int, int, Key> PunctuationOnLetters => new()
    {
        { ',', 4, Key.Comma }, { ',', 29, Key.Comma },
        { '.', 4, Key.Period }, { '.', 29, Key.Period },
        { ';', 4, Key.Semicolon }, { ';', 29, Key.Semicolon },
        { '\'', 4, Key.Quote }, { '\'', 29, Key.Quote },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    [MemberData(nameof(PunctuationOnLetters))]
    public void A_key_is_the_letter_printed_on_it_or_else_the_key_in_its_place(int code, int place, Key key) =>
        Assert.Equal(key, KeyMap.Translate(code, place));
}
