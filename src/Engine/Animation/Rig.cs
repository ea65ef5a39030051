/*
 * Resolves clip tracks to nodes once, when built, then mixes weighted clips into one value per
 * node and channel. For each pose the calls must run in order: BeginPose resets the values to
 * rest, Mix adds one clip's share, and ApplyPose writes the result to the nodes. Nothing reaches a
 * node before ApplyPose.
 */
namespace Tarvosk.Engine;

/// <summary>The channels that an animator's clips move, bound to their objects, and the pose being mixed from those clips.</summary>
sealed class Rig
{
    sealed class Slot(Node node, Channel channel)
    {
        public readonly Node Node = node;
        public readonly Channel Channel = channel;
        /// <summary>
        /// Read once, when the rig is built; later changes to the node do not alter its rest, and
        /// ApplyPose overwrites them.
        /// </summary>
        public readonly float Rest = Read(node, channel);
        /// <summary>
        /// The renderer is fetched for the Sprite channel alone, so other channels do not ask for
        /// one.
        /// </summary>
        public readonly Sprite? RestSprite = channel == Channel.Sprite ? node.Get<SpriteRenderer>().Sprite : null;
        public float Value;
        public Sprite? Sprite;
    }

    readonly List<Slot> slots = [];
    readonly Dictionary<Clip, (Clip.Track Track, Slot Slot)[]> bound = [];

    public Rig(Node root, IEnumerable<Clip> clips)
    {
        var slotsByTarget = new Dictionary<(string, Channel), Slot?>();

        Slot? SlotFor(Clip.Track track)
        {
            if (slotsByTarget.TryGetValue((track.Target, track.Channel), out var slot))
                return slot;
            var node = track.Target == "" ? root
                : track.Target.EndsWith('?') ? root.FindDescendant(track.Target[..^1]) : root.Descendant(track.Target);
            // Different targets, such as a name and a path, can lead to the same node. Sharing the
            // slot lets their tracks combine instead of the last write winning.
            slot = slots.Find(other => other.Node == node && other.Channel == track.Channel);
            if (slot == null && node != null)
                slots.Add(slot = new(node, track.Channel));
            // A null is remembered too, so a missing optional target is searched for once and its
            // tracks are left out below.
            return slotsByTarget[(track.Target, track.Channel)] = slot;
        }

        foreach (var clip in clips)
            bound[clip] = [.. clip.Tracks.Where(track => SlotFor(track) != null).Select(track => (track, SlotFor(track)!))];
    }

    public void BeginPose()
    {
        foreach (var slot in slots)
            (slot.Value, slot.Sprite) = (slot.Rest, slot.RestSprite);
    }

    public void Mix(Clip clip, float time, float weight)
    {
        // Throws for a clip that was not given to the constructor.
        foreach (var (track, slot) in bound[clip])
        {
            var value = track.At(time);
            // The comparisons rely on the order of Channel. A scale of 1.2 at weight 0.5
            // multiplies by 1.1; an opacity of 0.5 over a rest of 1 at weight 0.5 adds -0.25.
            // Active and Sprite cannot blend, so they switch at half weight, and at exactly 0.5
            // the clip mixed last wins.
            if (slot.Channel <= Channel.Rotation)
                slot.Value += value * weight;
            else if (slot.Channel <= Channel.ScaleY)
                slot.Value *= 1 + (value - 1) * weight;
            else if (slot.Channel <= Channel.Opacity)
                slot.Value += (value - slot.Rest) * weight;
            else if (weight >= 0.5f)
                (slot.Value, slot.Sprite) = (value, track.Sprites?[(int)value]);
        }
    }

    public void ApplyPose()
    {
        // A node may have gone since it was bound.
        foreach (var slot in slots)
            if (!slot.Node.IsGone)
                Write(slot.Node, slot.Channel, slot.Value, slot.Sprite);
    }

    /// <summary>
    /// Sprite also falls to the last arm, but its number is never written; RestSprite holds its
    /// rest.
    /// </summary>
    static float Read(Node node, Channel channel) => channel switch
    {
        Channel.X => node.LocalX,
        Channel.Y => node.LocalY,
        Channel.Rotation => node.LocalRotation,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        Channel.Red => node.Tint.R,
        Channel.Green => node.Tint.G,
        Channel.Blue => node.Tint.B,
        Channel.Opacity => node.Opacity,
        _ => node.Active ? 1 : 0,
    };

    static void Write(Node node, Channel channel, float value, Sprite? sprite)
    {
        switch (channel)
        {
            case Channel.X: node.LocalX = value; break;
            case Channel.Y: node.LocalY = value; break;
            case Channel.Rotation: node.LocalRotation = value; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            case Channel.Red: node.Tint = node.Tint with { R = value }; break;
            case Channel.Green: node.Tint = node.Tint with { G = value }; break;
            case Channel.Blue: node.Tint = node.Tint with { B = value }; break;
            case Channel.Opacity: node.Opacity = value; break;
            case Channel.Active: node.Active = value != 0; break;
            case Channel.Sprite: node.Get<SpriteRenderer>().Sprite = sprite; break;
        }
    }
}
