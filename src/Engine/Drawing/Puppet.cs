namespace Tarvosk.Engine;

/// <summary>Builds the jointed figure of a baked drawing: one object for each limb, posed and stacked as it was drawn.</summary>
public static class Puppet
{
    /// <summary>A limb, or a drawing between two limbs. <paramref name="Parent"/> is an earlier piece, or -1.</summary>
    internal sealed record Piece(string Name, int Parent, Sprite? Sprite, Vector2 Position, float Rotation, Vector2 Scale, bool IsHidden);

    public static Node Build(string path)
    {
        var pieces = Atlas.Holding(path)?.Puppets.GetValueOrDefault(path)
            ?? throw new KeyNotFoundException($"There is no puppet \"{path}\".");
        var root = new Node(path[(path.LastIndexOf('/') + 1)..]);
        var nodes = new List<Node>(pieces.Count);
        foreach (var piece in pieces)
        {
            var node = new Node(piece.Name, piece.Sprite == null ? null : new SpriteRenderer(piece.Sprite))
            {
                LocalPosition = piece.Position.WithZ(0),
                LocalRotation = piece.Rotation,
                LocalScale = piece.Scale,
                Active = !piece.IsHidden,
            };
            (piece.Parent < 0 ? root : nodes[piece.Parent]).With(node);
            nodes.Add(node);
        }
        return root;
    }
}
