namespace Tarvosk.Content;

/// <summary>Lays a moonlit copy over a button that has gone dark, so that what is locked can still be made out.</summary>
sealed class LockedGlimpse : Component
{
    protected override void OnStart()
    {
        var (face, copy) = (Node.Parent!.Get<SpriteRenderer>(), Node.Get<SpriteRenderer>());
        (copy.Sprite, copy.Color) = (face.Sprite, Color.Hex(0x7a70b0, 0.75f));
        Node.Active = face.Color != Color.White;
    }
}
