using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The backdrops of a run, 18 units wide. Night is the day's country under a dark sky, in blue light.</summary>
public static partial class Scenery
{
    const float StripWidth = 20;
    const float HalfHeight = 5.07f;

    /// <summary>The camera's height while the hero is on the ground. The layers are drawn to line up from there.</summary>
    const float RestingHeight = -1.25f;

    static readonly Color[] LandmarkTints = [Color.White, Color.Hex(0xfff0e4), Color.Hex(0xe8ecff), Color.Hex(0xffe8f8)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add("Backgrounds/Day", () => Backdrop(Landscape.Current, day: true));
        catalogue.Add("Backgrounds/Night", () => Backdrop(Landscape.Current, day: false));
    }

    public static Node Backdrop(Landscape land, bool day)
    {
        var light = day ? Color.White : land.Moonlight;
        return new Node("Backdrop", new BackdropAnchor(),
            Plane("Sky", 0, day ? DaySky(land) : NightSky(land)),
            Plane("Horizon", 0.05f, Gliders(land, light), Landmark(land, light, glows: !day), Strip(land, "ridge", 0.06f).Tinted(light)),
            Plane("Far", 0.1f, Strip(land, "far", 0.14f)).Tinted(light),
            Plane("Near", 0.155f, Grazer(land), Trees(land), Strip(land, "near", 0.42f)).Tinted(light),
            Plane("Canopy", 0, Lianes(land, 0.55f), Lianes(land, 0.7f), Overhang(land)).Tinted(light),
            Plane("Air", 0, new Node("Motes", land.Motes(day)).At(4, 1.5f)),
            Plane("Brush", 0.6f, Brush(land)).Tinted(light).Sorted(SortingLayer.Foreground, -100))
                .Sorted(SortingLayer.Background);
    }

    /// <summary>Layers at one distance, which sink on the screen by a share of the camera's climb.</summary>
    static Node Plane(string name, float sinking, params Node[] layers) =>
        new Node(name, new VerticalCameraFollowScript { relativeDistance = sinking - 1 }).With(layers)
            .At(0, RestingHeight * sinking);

    /// <summary>Lays the same pieces twice, a span apart, so that one copy slides in as the other slides out.</summary>
    static Node Repeating(string name, ParalaxBackgroundScript drift, Func<Node[]> pieces) => new(name, drift,
        new Node("First", pieces()), new Node("Second", pieces()).At(drift.tileWidth, 0));

    static Node Strip(Landscape land, string layer, float speed) =>
        Repeating(layer, new() { speed = speed, tileWidth = StripWidth },
            () => [Picture(land.Art(layer)).At(-StripWidth / 2, 0)]);

    static Node Landmark(Landscape land, Color light, bool glows)
    {
        // Lava keeps its colour at night, and its volcano stands darker beside it.
        var lights = glows && Sprite.Find(land.Art("lights")) != null ? Picture(land.Art("lights")) : null;
        var mountain = Picture(land.Art("landmark")).Tinted(lights == null ? light : light * new Color(0.78f, 0.56f, 0.66f));
        return new Node("Landmark",
            new MountainScript { Mountain = mountain, colors = LandmarkTints, speed = 0.016f, tileWidth = 15 },
            mountain, lights).At(4.6f, 0);
    }

    static Node Trees(Landscape land)
    {
        (float X, float Scale)[] spots = [(-7.9f, 1.05f), (-6.7f, 0.6f), (7.6f, 0.78f), (15, 1), (17.5f, 0.66f), (26, 0.9f)];
        var grove = new Node("Trees").At(0, -0.6f);
        foreach (var (index, (x, scale)) in spots.Index())
        {
            var palm = new PalmBehaviourScript
            { speed = 0.24f + 0.012f * index, tileWidth = 24, minScale = 0.6f, maxScale = 1.1f };
            grove.With(new Node("Tree", palm,
                Picture(land.Art("tree")).At(0, PalmBehaviourScript.FootHeight).Scaled(1 - index % 2 * 2, 1)));
            palm.Plant(x, scale);
        }
        return grove;
    }

    static Node Lianes(Landscape land, float speed)
    {
        var (first, second) = (Picture(land.Art("liane")).At(0, -1.2f), Picture(land.Art("liane")).At(1.2f, -1.9f).Scaled(0.8f));
        return new("Lianes", new LianeScript { liane1 = first, liane2 = second, speed = speed, tileWidth = 14 }, first, second);
    }

    static Node Overhang(Landscape land) => Repeating(
        // Stryker disable once String: nothing looks the overhang up by its name
        "Overhang",
        new() { speed = 0.75f, tileWidth = 44 }, () =>
    [
        Picture(land.Art("overhang")).At(-5.2f, HalfHeight), Picture(land.Art("overhang")).At(9, HalfHeight).Scaled(-0.8f, 0.8f),
        Picture(land.Art("overhang")).At(14, HalfHeight), Picture(land.Art("overhang")).At(26, HalfHeight).Scaled(-0.9f, 0.9f),
    ]);

    static Node Brush(Landscape land) => Repeating("Brush", new() { speed = 1.25f, tileWidth = 56 }, () =>
    [
        Picture(land.Art("brush")).At(-5.8f, -HalfHeight).Scaled(0.85f),
        Picture(land.Art("brush")).At(8.2f, -HalfHeight).Flipped(),
        Picture(land.Art("brush")).At(24, -HalfHeight).Scaled(0.7f),
        Picture(land.Art("brush")).At(37, -HalfHeight).Scaled(-0.9f, 0.9f),
    ]);
}
