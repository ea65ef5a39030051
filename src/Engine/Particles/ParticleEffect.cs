using System.Runtime.InteropServices;

namespace Tarvosk.Engine;

/// <summary>Throws out small sprites. Playing, stopping and stepping by hand reach the effects below its object too.</summary>
public sealed class ParticleEffect(params Sprite[] sprites) : Renderer
{
    record struct Particle(Sprite Sprite, Color Color, Vector2 Position, Vector2 Velocity, float Size, float Angle, float Spin, float Life)
    {
        public float Age;
    }

    const int MostParticles = 400;

    readonly List<Particle> particles = [];
    float age, owed;
    bool isEmitting, burstIsDue, steppedByHand;

    public ParticleEffect(params string[] paths) : this([.. paths.Select(Sprite.Load)]) { }

    /// <summary>How long it emits, and how often the burst comes again when it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a while: snow that is already falling.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles stay where they were born when the object moves on.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>A tap on the flow of new particles that leaves the effect playing.</summary>
    public bool Emission { get; set; } = true;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box they are born in.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a new particle in world units.</summary>
    public Spread StartSize { get; set; } = 0.3f;

    /// <summary>
    /// A factor on the start size that each particle draws for itself. It holds when whoever drives the effect sets the size
    /// to one value, so that a stream of puffs is never stamped out of one size.
    /// </summary>
    public Spread SizeVariety { get; set; } = 1;

    /// <summary>A factor on the size by the end of its life.</summary>
    public float Growth { get; set; } = 1;

    public Spread Angle { get; set; }
    public Spread Spin { get; set; }

    /// <summary>Turns each particle's right side the way it flies.</summary>
    public bool FaceVelocity { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour by the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fading { get; set; } = (0, 0.4f);

    public bool IsPlaying => isEmitting || particles.Count > 0;
    public int Count => particles.Count;

    public override Rect Bounds => WorldSpace ? LocalBounds : base.Bounds;

    public override Rect LocalBounds
    {
        get
        {
            if (particles.Count == 0)
                return default;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                var reach = new Vector2(particle.Size * Math.Max(1, Growth) * 2);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }
            return new(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Starts over; particles in flight fly on.</summary>
    public void Play() => ForAll(static (effect, _) => effect.Begin());

    public void Stop(bool clear = false) => ForAll(static (effect, clearing) => effect.End(clearing != 0), clear ? 1 : 0);

    /// <summary>Moves it on by hand. From then on it waits for the next such step, until it is played again.</summary>
    public void Simulate(float seconds) => ForAll(static (effect, step) =>
    {
        effect.steppedByHand = true;
        effect.Advance(step);
    }, seconds);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    internal override void OnAnimate()
    {
        if (!steppedByHand)
            Advance(RealTime ? Time.RealDelta : Time.Delta);
    }

    internal override void Draw(DrawList list, Color color)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var presence = Math.Min(Fading.In > 0 ? t / Fading.In : 1, Fading.Out > 0 ? (1 - t) / Fading.Out : 1);
            var tint = color * particle.Color * Color.Lerp(Color.White, EndTint, t);
            var packed = Vertex.Pack(tint.WithAlpha(tint.A * Math.Min(1, presence)), Additive);
            var sprite = particle.Sprite;
            var turn = Maths.Direction(FaceVelocity ? particle.Velocity.Angle + particle.Angle : particle.Angle) *
                (particle.Size * Maths.Lerp(1, Growth, t) / sprite.Bounds.Width);
            var pose = new Matrix3x2(turn.X, turn.Y, -turn.Y, turn.X, particle.Position.X, particle.Position.Y);
            list.AddQuad(sprite.Texture, WorldSpace ? pose : pose * Node.WorldMatrix, sprite.Bounds, sprite.Uv, packed, packed);
        }
    }

    void ForAll(Action<ParticleEffect, float> action, float argument = 0)
    {
        using var effects = Scratch<ParticleEffect>.Take();
        foreach (var effect in Node.AllBelow(into: effects.Items))
            action(effect, argument);
    }

    void Begin() => (age, owed, isEmitting, burstIsDue, steppedByHand) = (0, 0, true, true, false);

    void End(bool clear)
    {
        isEmitting = false;
        if (clear)
            particles.Clear();
    }

    void Advance(float seconds)
    {
        const float WarmingStep = 0.1f;
        if (seconds <= 0 || !IsPlaying)
            return;
        if (Prewarm && burstIsDue && particles.Count == 0)
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += WarmingStep)
                Step(WarmingStep);
        Step(seconds);
    }

    void Step(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!isEmitting)
            return;

        owed += Emission ? Rate * seconds + (burstIsDue ? Burst : 0) : 0;
        for (burstIsDue = false; owed >= 1; owed--)
            if (particles.Count < MostParticles)
                particles.Add(NewParticle());
        age += seconds;
        if (age >= Duration)
            (age, isEmitting, burstIsDue) = (0, Loop, Loop);
    }

    Particle NewParticle()
    {
        var either = new Spread(-0.5f, 0.5f);
        var position = Area * new Vector2(either.Draw(), either.Draw());
        var velocity = Maths.Direction(Direction.Draw()) * Speed.Draw();
        if (WorldSpace)
            (position, velocity) = (Node.ToWorld(position), Vector2.TransformNormal(velocity, Node.WorldMatrix));
        return new(sprites[Rng.Cosmetic.Next(sprites.Length)], StartColor, position, velocity,
            StartSize.Draw() * SizeVariety.Draw(), Angle.Draw(), Spin.Draw(), Lifetime.Draw());
    }
}
