namespace Tarvosk.Engine;

/// <summary>Two solid colliders met: the one that is not ours, and where.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point);
