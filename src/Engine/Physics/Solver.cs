/*
 * Mirrors the game's solid colliders and bodies in an Aether world, steps it, and writes
 * velocities and poses back. Step copies colliders before bodies, because a new fixture upsets the
 * mass that the body copy then sets. While the world steps, Aether calls BeforeSolving, which
 * either lets a pair through or reports it to the shared Contacts. The two dictionaries tie our
 * objects to Aether's, and each fixture's Tag leads back to its collider.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Tarvosk.Engine;

/// <summary>
/// Keeps solid colliders apart, through Aether. Our own objects hold the truth: each step copies them in and the result out,
/// so that game code never touches a world that is being solved.
/// </summary>
sealed class Solver
{
    /// <summary>A fixture with the shape it was made for, in its body's frame.</summary>
    readonly record struct Solid(Fixture Fixture, Body? Owner, Shape Local);

    /// <summary>
    /// Both the drift at which a fixture is rebuilt and the least radius or half size that Aether
    /// is given.
    /// </summary>
    const float Tolerance = 0.01f;

    /// <summary>
    /// Has no gravity of its own, since Physics has already accelerated the bodies before Step.
    /// </summary>
    readonly World world = new(Point.Zero);
    readonly Dictionary<Body, SolverBody> bodies = [];
    readonly Dictionary<Collider, Solid> solids = [];
    readonly Contacts contacts;

    public Solver(Contacts contacts)
    {
        this.contacts = contacts;
        world.ContactManager.PreSolve = BeforeSolving;
    }

    public void Step(List<Body> moving, List<Collider> colliders)
    {
        foreach (var collider in colliders)
            if (!collider.IsTrigger && collider.Layer != Layer.None)
                CopyIn(collider);
        foreach (var body in moving)
            CopyIn(body);
        world.Step(Time.Step);
        foreach (var body in moving)
        {
            var solved = bodies[body];
            body.Velocity = ToVector(solved.LinearVelocity);
            body.AngularVelocity = float.RadiansToDegrees(solved.AngularVelocity);
            var angle = body.Pose.Z;
            // The remainder keeps the sign: 725 becomes 5 and -370 becomes -10. A body that cannot
            // rotate keeps its own angle untouched.
            if (body.CanRotate)
                angle = float.RadiansToDegrees(solved.Rotation) % 360;
            body.MoveTo(ToVector(solved.Position).WithZ(angle));
        }
    }

    public void Remove(Collider collider)
    {
        if (!solids.Remove(collider, out var solid))
            return;
        // Without an owner the fixture has an Aether body to itself, which must go too; otherwise
        // the body may carry other fixtures and stays.
        if (solid.Owner == null)
            world.Remove(solid.Fixture.Body);
        else
            solid.Fixture.Body.Remove(solid.Fixture);
    }

    public void Remove(Body body)
    {
        if (!bodies.Remove(body, out var solved))
            return;
        // Forgetting these colliders makes the next step build them new fixtures instead of
        // trusting ones that left with the body.
        foreach (var fixture in solved.FixtureList)
            solids.Remove((Collider)fixture.Tag);
        world.Remove(solved);
    }

    /// <summary>
    /// Created on first need, which is often a collider's copy, ahead of the body's own.
    /// </summary>
    SolverBody Mirror(Body body)
    {
        if (!bodies.TryGetValue(body, out var solved))
        {
            bodies[body] = solved = world.CreateBody(ToPoint(body.Pose.XY), 0, BodyType.Dynamic);
            // Aether skips contacts between sleeping bodies, so a resting pair would go unreported
            // and count as a new collision on waking.
            solved.SleepingAllowed = false;
            solved.FixedRotation = !body.CanRotate;
        }
        return solved;
    }

    void CopyIn(Body body)
    {
        var solved = Mirror(body);
        solved.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;

        // Aether forgets a mass whenever a fixture or the body's type changes.
        solved.Mass = body.Mass;
        if (body.CanRotate)
        {
            // Fixtures have no density, so inertia is set by hand as that of a disc, half the mass
            // times the radius squared: mass 2 and width 1 give 0.25. The first fixture sets the
            // radius, or 1 if there is none.
            var radius = solved.FixtureList.Count > 0 ? solids[(Collider)solved.FixtureList[0].Tag].Local.Bounds.Width / 2 : 1;
            solved.Inertia = body.Mass * radius * radius / 2;
        }

        var (position, angle) = (ToPoint(body.Pose.XY), float.DegreesToRadians(body.Pose.Z));
        // Differs when the body was moved outside the solver, or when its angle was wrapped on the
        // way out.
        if (solved.Position != position || solved.Rotation != angle)
            solved.SetTransform(position, angle);
        solved.LinearVelocity = ToPoint(body.Velocity);
        solved.AngularVelocity = body.CanRotate ? float.DegreesToRadians(body.AngularVelocity) : 0;
    }

    void CopyIn(Collider collider)
    {
        // A collider without a running body gets a static one at the origin, so its world shape
        // serves as the local one.
        var owner = collider.Body is { IsRunning: true } body ? body : null;
        var shape = collider.Measure();
        var local = owner == null ? shape : InFrameOf(owner, shape);
        // Compares with the shape the fixture was made for, not last step's, so slow drift adds
        // up: at 0.004 a step, the third step rebuilds.
        if (solids.TryGetValue(collider, out var solid) && solid.Owner == owner && AreAlike(solid.Local, local))
            return;

        Remove(collider);
        var fixture = (owner == null ? world.CreateBody() : Mirror(owner)).CreateFixture(local.IsCircle ? Circle(local) : Box(local));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
        fixture.CollisionCategories = (Category)collider.Layer.Bits;
        fixture.CollidesWith = (Category)Physics.LayersMetBy(collider.Layer).Bits;
        solids[collider] = new(fixture, owner, local);
    }

    void BeforeSolving(Contact contact, ref Manifold previous)
    {
        // Aether also asks about shapes that are merely near each other.
        if (!contact.IsTouching)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        // Aether's normal points from A to B, so it is turned round when B is taken as the floor.
        // Disabling holds for this step only, and a pair let through is not reported as a
        // collision.
        if (LetsThrough(contact.FixtureA, contact.FixtureB, ToVector(normal)) ||
            LetsThrough(contact.FixtureB, contact.FixtureA, -ToVector(normal)))
            contact.Enabled = false;
        else
            contacts.Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, ToVector(points[0]));
    }

    /// <summary>
    /// Decides whether a box with open edges ignores this contact. From the side or below, only
    /// TopOnly does. From above, a flat normal (0, 1) holds, but a slanted one such as (0.7, 0.7)
    /// lets through a runner moving left, against its X, so that it does not catch on the corner.
    /// </summary>
    static bool LetsThrough(Fixture floor, Fixture runner, Vector2 outwards)
    {
        const float Level = 0.001f;
        if (floor.Tag is not BoxCollider { Edges: not BoxEdges.All } box)
            return false;
        if (outwards.Y < Level)
            return box.Edges == BoxEdges.TopOnly;
        return Math.Abs(outwards.X) > Level && outwards.X * runner.Body.LinearVelocity.X < 0;
    }

    /// <summary>
    /// Undoes the body's position and turn, so a collider that moves with its body keeps the same
    /// local shape and its fixture. With the body at (10, 0) turned by 90 degrees, a center at (10,
    /// 2) becomes (2, 0).
    /// </summary>
    static Shape InFrameOf(Body body, Shape shape)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(body.Pose.Z));
        return new(Vector2.TransformNormal(shape.Center - body.Pose.XY, back), Vector2.TransformNormal(shape.Axis, back), shape.Half, shape.Radius);
    }

    static bool AreAlike(in Shape a, in Shape b) =>
        // Stryker disable once Equality: a shape that moved by just the tolerance lies where it lay, refitted or not
        Vector2.Distance(a.Center, b.Center) + Vector2.Distance(a.Axis, b.Axis) + Vector2.Distance(a.Half, b.Half) +
        Math.Abs(a.Radius - b.Radius) < Tolerance;

    static CircleShape Circle(Shape shape) => new(Math.Max(shape.Radius, Tolerance), 0) { Position = ToPoint(shape.Center) };

    static PolygonShape Box(Shape shape)
    {
        // CreateRectangle takes half sizes, so these are not doubled.
        var half = Vector2.Max(shape.Half, new(Tolerance));
        return new(PolygonTools.CreateRectangle(half.X, half.Y, ToPoint(shape.Center), float.DegreesToRadians(shape.Axis.Angle)), 0);
    }

    static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    static Vector2 ToVector(Point point) => new(point.X, point.Y);
}
