namespace Tarvosk.Content;

/// <summary>The bursts, puffs and glows of a run. Each plays when it is switched on; all but the looping ones are over in 1.2 s.</summary>
public static class RunEffects
{
    /// <summary>How long a geyser throws its spray, and so how long it hurts.</summary>
    public const float EruptionTime = 1.2f;

    const int InFrontOfActors = 200;

    static readonly Vector2 Fall = new(0, -22);
    static readonly string[] PuffShapes = ["ui/fx/puff", "ui/fx/puffWide", "ui/fx/puffSmall"];
    static readonly Color Red = Color.Hex(0xf0304c), Dust = Color.Hex(0xfff4dc), Gold = Color.Hex(0xffe680);
    static readonly Color Water = Color.Hex(0xa8ecff), Fire = Color.Hex(0xff8f2e), Soot = Color.Hex(0x6c5470, 0.8f);

    public static Node Blood() => Effect("BloodFx", Drops(Red, 9), Splat());

    public static Node Thorns() => Effect("ThornsFx",
        Debris(Color.White, 7, (0.28f, 0.42f), "thorn"), Debris(Color.Hex(0xa858a0), 9, (0.26f, 0.44f), "leaf"),
        Flash("burst", Color.White, 1.1f));

    public static Node Bones() => Effect("BonesFx",
        Debris(Color.White, 10, (0.5f, 0.9f), "bone"), Debris(Dust, 8, (0.2f, 0.36f), "shard"), Puffs(Dust, 7, 0.7f));

    /// <summary>The first effect is the chips, which take the colour of the stone that burst.</summary>
    public static Node StoneExplosion() => Effect("StoneExplosion",
        Debris(Color.Hex(0x9d93b0), 13, (0.26f, 0.66f), "chip", "shard"), Puffs(Dust, 8, 0.75f),
        Flash("burst", Color.White, 1.4f));

    public static Node Geiser() => Effect("GeiserFx", Drops(Water, 16), Puffs(Color.White, 5, 0.6f), Flash("ring", Water, 1));

    public static Node LavaGeiser() => Effect("LavaGeiserFx", Drops(Fire, 14), Puffs(Soot, 5, 0.7f), Flash("burst", Gold, 1.3f));

    public static Node BoneEat() => Effect("BoneEatFx", Sparks(Gold, 6));

    public static Node ToughSkin() => Effect("ToughSkinFX",
        Debris(Color.Hex(0x8ff0d8), 10, (0.26f, 0.42f), "scale"), Flash("halo", Color.Hex(0x8ff0d8), 2.2f, 0.45f), Sparks(Color.White, 8));

    /// <summary>The meat won for a small vusk, floating up.</summary>
    public static Node EatEnemy() => new Node("EatEnemyEffect",
        new Animator(new Clip("Rise", 1.6f).MoveY("Prize", (0, 0), (1.6f, 1.2f, Ease.Out))
            .Scale("Prize", (0, 0.3f), (0.25f, 1, Ease.Overshoot))),
        new Node("Prize",
            new Node("Meat", new SpriteRenderer(Icons.Meat)).At(0.8f, 0).Scaled(0.75f),
            new Node("Text", new TextRenderer("+20", 0.56f) { OutlineColor = Dust }).At(-0.15f, 0)),
        new MakesRoom())
        .Sorted(SortingLayer.Foreground);

    /// <summary>
    /// Its runner sets the rate and the size by his speed. The puffs come in three shapes and many sizes, each at a tilt of its
    /// own, so that the trail billows instead of repeating one circle.
    /// </summary>
    public static Node RunDust() => new Node("RunDustEffect", new ParticleEffect(PuffShapes)
    {
        Loop = true,
        WorldSpace = true,
        Rate = 30,
        Area = new(0.5f, 0.1f),
        Lifetime = (0.1f, 0.3f),
        Speed = (0.6f, 2.8f),
        Direction = (50, 150),
        Drag = 3,
        StartSize = 0.3f,
        SizeVariety = (0.55f, 1.5f),
        Growth = 1.15f,
        StartColor = Dust,
        Fading = (0, 0.2f),
        Angle = (-25, 25),
        Spin = (-120, 120),
    }).Ordered(-1);

    public static Node JumpPoof() => new Node("DoubleJumpPoofFx", new ParticleEffect("ui/fx/puff")
    {
        PlayOnEnable = false,
        WorldSpace = true,
        Burst = 7,
        Duration = 0.1f,
        Area = new(1, 0.1f),
        Lifetime = (0.3f, 0.45f),
        Speed = (1.5f, 4),
        Direction = (160, 380),
        Drag = 7,
        StartSize = (0.35f, 0.6f),
        Growth = 0.5f,
        StartColor = Dust,
    });

    /// <summary>The glitter about something worth catching.</summary>
    public static Node Sparkle() => new("Sparkle", new ParticleEffect("ui/fx/spark")
    {
        Loop = true,
        Rate = 5,
        Area = new(1.3f, 1.3f),
        Lifetime = (0.4f, 0.7f),
        StartSize = (0.18f, 0.38f),
        Growth = 0.3f,
        Spin = (-90, 90),
        Fading = (0.25f, 0.3f),
    });

    /// <summary>The spray of a geyser, from the ground up.</summary>
    public static Node Eruption(bool lava) => Effect("Eruption",
        new ParticleEffect("ui/fx/drop")
        {
            Duration = EruptionTime,
            Rate = 36,
            Area = new(0.4f, 0),
            Lifetime = (0.7f, 1),
            Speed = (9, 11.5f),
            Direction = (80, 100),
            Gravity = Fall,
            StartSize = (0.22f, 0.4f),
            FaceVelocity = true,
            StartColor = lava ? Fire : Water,
            Fading = (0, 0.25f),
        },
        new ParticleEffect("ui/fx/smoke")
        {
            Duration = EruptionTime,
            Rate = 12,
            Area = new(0.5f, 0),
            Lifetime = (0.4f, 0.7f),
            Speed = (2.4f, 4),
            Direction = (55, 125),
            StartSize = (0.2f, 0.35f),
            Growth = 2.4f,
            StartColor = lava ? Soot : Color.White.WithAlpha(0.85f),
            Fading = (0.4f, 0.4f),
        });

    /// <summary>The trail of a lava stone.</summary>
    public static Node Embers() => new("Embers", new ParticleEffect("ui/fx/ember", "ui/fx/flame")
    {
        Loop = true,
        WorldSpace = true,
        Rate = 18,
        Area = new(1, 1),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.2f, 1),
        Gravity = new(0, 3),
        StartSize = (0.18f, 0.36f),
        Growth = 0.3f,
        StartColor = Gold,
        EndTint = Red,
        Fading = (0.15f, 0.4f),
    });

    /// <summary>The golden bubble about an indestructible hero.</summary>
    public static Node Aura() => new Node("AuraFX",
        new Animator(new Clip("Pulse", 0.8f, loop: true).Wave("Shell", Channel.ScaleX, 0.04f)
            .Wave("Shell", Channel.ScaleY, 0.04f, lag: 0.4f)),
        new Node("Shell", new SpriteRenderer("ui/fx/aura")).At(0, 0.1f),
        new Node("Trail", new ParticleEffect("ui/fx/spark", "ui/fx/star")
        {
            Loop = true,
            WorldSpace = true,
            Rate = 26,
            Area = new(2.4f, 2.4f),
            Lifetime = (0.3f, 0.6f),
            Speed = (0.2f, 1),
            StartSize = (0.16f, 0.36f),
            Growth = 0.2f,
            Spin = (-200, 200),
            StartColor = Gold,
        })).Sorted(SortingLayer.Default, InFrontOfActors);

    /// <summary>The shower of stars that greets a tooth or a medal.</summary>
    public static Node Stars(string name) => Layered(name,
        new ParticleEffect("ui/fx/goldstar")
        {
            Burst = 9,
            Duration = 0.1f,
            Lifetime = (0.42f, 0.58f),
            Speed = (4, 7.5f),
            Drag = 4,
            Gravity = Fall / 4,
            StartSize = (0.24f, 0.46f),
            Growth = 0.4f,
            Spin = (-400, 400),
            Fading = (0, 0.25f),
        },
        Sparks(Color.White, 7), Flash("ring", Gold, 1.2f));

    static Node Effect(string name, params ParticleEffect[] layers) =>
        Layered(name, layers).Sorted(SortingLayer.Default, InFrontOfActors);

    static Node Layered(string name, params ParticleEffect[] layers) =>
        new Node(name, layers[0]).With(layers.Skip(1).Select(layer => new Node("Layer", layer)));

    static ParticleEffect Debris(Color color, int count, Spread size, params string[] sprites) =>
        new([.. sprites.Select(name => $"ui/fx/{name}")])
        {
            Burst = count,
            Duration = 0.1f,
            Area = new(0.7f, 0.7f),
            Lifetime = (0.6f, 0.95f),
            Speed = (5, 11),
            Direction = (10, 130),
            Gravity = Fall,
            StartSize = size,
            Angle = (0, 360),
            Spin = (-600, 600),
            StartColor = color,
            Fading = (0, 0.2f),
        };

    static ParticleEffect Drops(Color color, int count) => new("ui/fx/drop")
    {
        Burst = count,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Speed = (4, 9),
        Direction = (0, 180),
        Gravity = Fall,
        StartSize = (0.26f, 0.5f),
        Growth = 0.5f,
        FaceVelocity = true,
        StartColor = color,
        Fading = (0, 0.25f),
    };

    static ParticleEffect Puffs(Color color, int count, float size) => new("ui/fx/puff")
    {
        Burst = count,
        Duration = 0.1f,
        Area = new(0.6f, 0.6f),
        Lifetime = (0.35f, 0.6f),
        Speed = (2, 5),
        Drag = 6,
        StartSize = (size * 0.7f, size * 1.2f),
        Growth = 0.4f,
        Spin = (-90, 90),
        StartColor = color,
    };

    static ParticleEffect Sparks(Color color, int count) => new("ui/fx/spark")
    {
        Burst = count,
        Duration = 0.1f,
        Lifetime = (0.25f, 0.45f),
        Speed = (3, 6),
        Drag = 6,
        StartSize = (0.22f, 0.42f),
        Growth = 0.2f,
        StartColor = color,
    };

    /// <summary>It shrinks away at full strength: red that fades over green turns to mud.</summary>
    static ParticleEffect Splat() => new("ui/fx/splat")
    {
        Burst = 1,
        Duration = 0.1f,
        Lifetime = 0.26f,
        StartSize = (1.2f, 1.5f),
        Growth = 0.3f,
        Angle = (0, 360),
        Fading = (0, 0.1f),
    };

    static ParticleEffect Flash(string sprite, Color color, float size, float seconds = 0.2f) => new($"ui/fx/{sprite}")
    {
        Burst = 1,
        Duration = 0.1f,
        Lifetime = seconds,
        StartSize = size,
        Growth = 2,
        Angle = (0, 360),
        StartColor = color,
        Fading = (0, 0.7f),
    };

    /// <summary>
    /// A herd is eaten in a few tenths of a second, and each meal's prize starts where the last did: so each one that is
    /// still young lifts the next above it, so that they rise as a stack instead of a smudge.
    /// </summary>
    sealed class MakesRoom : Component
    {
        const float Young = 0.6f, Lift = 0.62f;

        float born;
        bool placed;

        protected override void OnEnable() => (born, placed) = (Time.Now, false);

        // Spawned prizes are moved under the camera after they wake, so siblings are only known by the first update.
        protected override void OnLateUpdate()
        {
            if (placed || Node.Parent is not { } screen)
                return;
            placed = true;
            var top = float.NegativeInfinity;
            foreach (var other in screen.Children)
                if (other != Node && other.IsActiveInScene && other.Find<MakesRoom>() is { placed: true } prize && Time.Now - prize.born < Young)
                    top = Math.Max(top, other.LocalY + other.Child("Prize").LocalY);
            Node.LocalY = Math.Max(Node.LocalY, top + Lift);
        }
    }
}
