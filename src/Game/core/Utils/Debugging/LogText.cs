namespace Quorbel.Utils;

/// <summary>Shows the last three numbered entries in its object's text.</summary>
public sealed class LogText : Component
{
    readonly string[] lines = ["", "", ""];
    int entries;

    public void Log(string text)
    {
        if (entries >= lines.Length)
            Array.Copy(lines, 1, lines, 0, lines.Length - 1);
        lines[Math.Min(entries, lines.Length - 1)] = $"{++entries}. {text}";
        Node.Get<TextRenderer>().Text = string.Join('\n', lines) + "\n";
    }
}
