namespace Tarvosk.Content;

/// <summary>The pieces that the menu's and the story's painted scenes are put together from.</summary>
static class Painting
{
    public static readonly Vector2 ViewSize = new(20.48f, 11.52f);

    /// <summary>One flat colour over the whole view, clear until it is faded in.</summary>
    public static Node Veil(string name, Color color) =>
        Kit.Fill(name, ViewSize.X, ViewSize.Y, color).Faded(0);

    /// <summary>A plant whose limbs nod in the wind, each a little after the one before.</summary>
    public static Node Swaying(string art, float period, float degrees, params string[] limbs)
    {
        var wind = new Clip("Wind", period, loop: true);
        for (var i = 0; i < limbs.Length; i++)
            wind.Wave(limbs[i], Channel.Rotation, degrees, lag: i * 0.17f)
                .Wave(limbs[i], Channel.Rotation, degrees / 4, 3, i * 0.4f);
        return Puppet.Build(art).With(new Animator(wind));
    }

    /// <summary>Leaves that frame the view from its four corners.</summary>
    public static Node LeafyFrame() => new("LeafyFrame",
        Fronds(5.3f).At(-10.6f, -6.1f),
        Fronds(6.1f).At(10.7f, -6.5f).Scaled(-0.8f, 0.8f),
        Bough(6.7f).At(-10.6f, 5.9f),
        Bough(5.9f).At(10.6f, 6.1f).Scaled(-0.8f, 0.8f));

    /// <summary>Specks of pollen that catch the light.</summary>
    public static Node Motes() => new("Motes", new ParticleEffect("leaves/mote")
    {
        Loop = true,
        Prewarm = true,
        Rate = 4,
        Area = new(19, 8),
        Lifetime = (4, 7),
        Speed = (0.1f, 0.35f),
        Direction = (20, 120),
        StartSize = (0.14f, 0.32f),
        Fading = (0.3f, 0.4f),
    });

    /// <summary>
    /// Sets a scene up to be shaken while the interface stays still. Only <paramref name="strength"/> of each jolt reaches it,
    /// because the shaken object hangs under a parent of that scale.
    /// </summary>
    public static Node ShakeMount(Node scene, float strength, out ObjectShaker shaker)
    {
        var shaken = new Node("Shaken", scene).Scaled(1 / strength);
        shaker = new() { objTransform = shaken };
        return new Node("ShakeMount", shaken).Scaled(strength);
    }

    static Node Fronds(float period) => Swaying("leaves/fronds", period, 2.2f, "a", "b", "c", "d");

    static Node Bough(float period) => Swaying("leaves/bough", period, 2.4f, "a", "b", "c", "d", "vine");
}
