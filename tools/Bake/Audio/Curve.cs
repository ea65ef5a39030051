namespace Tarvosk.Bake.Audio;

/// <summary>A value that glides through evenly spaced points: <c>90&gt;140&gt;70</c>. An x multiplies the note.</summary>
sealed record Curve(float[] Points, bool FollowsNote = false)
{
    public static Curve Parse(string text, SourceLine line) =>
        new([.. text.TrimEnd('x').Split('>').Select(line.Number)], text.EndsWith('x'));

    public float At(float progress, float noteHertz = 1)
    {
        var position = Math.Clamp(progress, 0, 1) * (Points.Length - 1);
        var index = (int)position;
        var value = float.Lerp(Points[index], Points[Math.Min(index + 1, Points.Length - 1)], position - index);
        return FollowsNote ? value * noteHertz : value;
    }
}
