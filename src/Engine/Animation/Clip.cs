namespace Tarvosk.Engine;

/// <summary>
/// What a clip can move. Position and rotation are added to the pose the object was built in and scale multiplies it, so one
/// clip suits puppets of any build; the others replace its value.
/// </summary>
public enum Channel { X, Y, Rotation, ScaleX, ScaleY, Red, Green, Blue, Opacity, Active, Sprite }

/// <summary>
/// Curves and events over a stretch of time. A target is the name or path of a descendant of the animator's object, or "" for
/// that object itself; a name ending in "?" may be missing.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    internal sealed record Track(string Target, Channel Channel, Func<float, float> At, Sprite?[]? Sprites = null);

    internal sealed record Cue(float Time, string? Name, Action? Action);

    public string Name => name;
    public float Length => length;
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<Cue> Cues { get; } = [];

    /// <summary>Drives a channel by any function of the clip's time.</summary>
    public Clip Drive(string target, Channel channel, Func<float, float> valueAt) => Add(new Track(target, channel, valueAt));

    public Clip Keys(string target, Channel channel, params Keyframe[] keys) => Drive(target, channel, new Curve(keys, loop).At);

    public Clip MoveX(string target, params Keyframe[] keys) => Keys(target, Channel.X, keys);

    public Clip MoveY(string target, params Keyframe[] keys) => Keys(target, Channel.Y, keys);

    public Clip Rotate(string target, params Keyframe[] keys) => Keys(target, Channel.Rotation, keys);

    public Clip Scale(string target, params Keyframe[] keys) => Keys(target, Channel.ScaleX, keys).Keys(target, Channel.ScaleY, keys);

    /// <summary>Scales the height by the keys and the width against it, keeping the bulk.</summary>
    public Clip Squash(string target, params Keyframe[] keys) =>
        Keys(target, Channel.ScaleY, keys).Keys(target, Channel.ScaleX, [.. keys.Select(key => key with { Value = 1 / key.Value })]);

    public Clip Fade(string target, params Keyframe[] keys) => Keys(target, Channel.Opacity, keys);

    public Clip Tint(string target, params (float Time, Color Color)[] keys) => this
        .Keys(target, Channel.Red, [.. keys.Select(key => new Keyframe(key.Time, key.Color.R))])
        .Keys(target, Channel.Green, [.. keys.Select(key => new Keyframe(key.Time, key.Color.G))])
        .Keys(target, Channel.Blue, [.. keys.Select(key => new Keyframe(key.Time, key.Color.B))]);

    /// <summary>A sine, so many cycles to the clip, late by a share of a cycle. It adds to other tracks of its channel.</summary>
    public Clip Wave(string target, Channel channel, float amplitude, float cycles = 1, float lag = 0)
    {
        var middle = channel is Channel.ScaleX or Channel.ScaleY ? 1 : channel > Channel.ScaleY ? 1 - amplitude : 0;
        return Drive(target, channel, time => middle + amplitude * MathF.Sin((time / length * cycles - lag) * MathF.Tau));
    }

    public Clip Show(string target, params (float Time, bool Active)[] keys) =>
        Keys(target, Channel.Active, [.. keys.Select(key => new Keyframe(key.Time, key.Active ? 1 : 0, Ease.Hold))]);

    public Clip Swap(string target, params (float Time, Sprite? Sprite)[] keys) => Add(new Track(
        target, Channel.Sprite, new Curve([.. keys.Select((key, i) => new Keyframe(key.Time, i, Ease.Hold))], loop).At,
        [.. keys.Select(key => key.Sprite)]));

    /// <summary>A named moment, for whoever plays the clip to answer through <see cref="Animator.On"/>.</summary>
    public Clip Event(float time, string eventName) => Add(new Cue(time, eventName, null));

    /// <summary>A moment that calls straight into the tree that the clip was built for.</summary>
    public Clip Call(float time, Action action) => Add(new Cue(time, null, action));

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }

    Clip Add(Cue cue)
    {
        cue = cue with { Time = Math.Clamp(cue.Time, 0, length) };
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= cue.Time) + 1, cue);
        return this;
    }
}
