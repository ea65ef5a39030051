namespace VuskRunner;

/// <summary>Lowers the box by which the hero is hit while he crouches.</summary>
public sealed class HeroHurtBox(Rect standing, Rect crouched) : Component
{
    PlatformerCharacter2D? hero;
    BoxCollider box = null!;

    protected override void OnCreate() => (hero, box) = (Node.FindAbove<PlatformerCharacter2D>(), Node.Get<BoxCollider>());

    protected override void OnPhysicsStep()
    {
        var area = hero is { isCrouch: true } ? crouched : standing;
        (box.Size, box.Offset) = (area.Size, area.Center);
    }
}
