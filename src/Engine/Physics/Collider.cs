namespace Tarvosk.Engine;

/// <summary>A shape that can be pressed, that blocks bodies, or as a trigger reports what is inside it.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Set before it comes to life; <see cref="Physics.LetMeet"/> says what each layer touches.</summary>
    public Layer Layer { get; init; }

    public bool IsTrigger { get; init; }
    public float Friction { get; init; }
    public float Bounce { get; init; }

    /// <summary>The tag of its object.</summary>
    public string? Tag => Node.Tag;

    /// <summary>The body on its object or the nearest above it; without one it stands still.</summary>
    public Body? Body => Node.FindAbove<Body>();

    public Rect Bounds => Measure().Bounds;

    /// <summary>New at each enabling, so that a pooled object carries no contact over from its last life.</summary>
    internal int Life { get; private set; }

    internal int Slot { get; set; }

    /// <summary>Where it was after the last physics step.</summary>
    internal Shape Placed;

    public bool Contains(Vector2 point) => Measure() is var shape && shape.Bounds.Width > 0 && shape.Overlaps(Shape.Circle(point, 0));

    internal abstract Shape Measure();

    protected override void OnEnable() => Life = Physics.Add(this);

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Life = 0;
    }
}
