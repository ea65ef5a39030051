namespace Tarvosk.Content;

/// <summary>Shorthand for the pieces that the templates of a level are made of.</summary>
static class RunArt
{
    /// <summary>Tall enough that no jump clears it.</summary>
    const float ZoneHeight = 30;

    /// <summary>Twice the way to the edge of the view, so that a hazard is heard a moment before it is seen.</summary>
    const float Earshot = 18;

    public static Node Art(string name, string sprite) => new(name, new SpriteRenderer("run/" + sprite));

    /// <summary>The sprites called <paramref name="name"/> with the numbers from 0 on.</summary>
    public static Sprite[] Variants(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Sprite.Load($"run/{name}{i}"))];

    public static Node Varied(string name, Sprite[] sprites) =>
        new(name, new SpriteRenderer(sprites[0]), new RandomSprite { Sprites = sprites });

    /// <summary>The murmur of a hazard, which swells as it comes near.</summary>
    public static Node Bubbling(bool lava) => new("Bubbling", new Volume3DSoundEffect(),
        new AudioSource(AudioClip.Load(lava ? "effects/LavaBubble" : "effects/GeyserBubble")) { Loop = true, PlayOnEnable = true, Range = Earshot });

    public static BoxCollider Trigger(Layer layer, Rect area) => new(area) { IsTrigger = true, Layer = layer };

    /// <summary>A line across the whole level that the hero cannot miss.</summary>
    public static BoxCollider Zone(float x = 0) => Trigger(Layers.Encounter,
        // Stryker disable once Arithmetic: the hero is wider than a frame's stride, so he meets even a zone of no width
        new(x - 0.5f, -3, x + 0.5f, ZoneHeight));
}
