/*
 * Builds the comic page and one clip, the story, that drives everything on it. Each slide's
 * builder returns its nodes and also adds that slide's moves, states and sounds to the shared
 * clip, timed from TimeOf; Build then adds the landing that all slides have in common. The clip
 * finds its targets by path, such as Slide3/Panel/Scene/Vusk, so the node names given in Slide,
 * Vusk and Terror have to match those paths. A single ComixFinal sits on the root and supplies the
 * sound callbacks.
 */
using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The closing comic: the last fight retold in five slides that land on the page one after another.</summary>
static class Comic
{
    /// <summary>
    /// In seconds: slide 1 lands at 1 and each later one 2.6 after the last, so slide 3 lands at
    /// 6.2.
    /// </summary>
    const float FirstSlide = 1, SlideTime = 2.6f;

    /// <summary>From the edge of a slide's sprite to its picture.</summary>
    const float Frame = 0.16f;

    /// <summary>
    /// In slide order. Build turns them into the empty nodes p1 to p5 and does not place the slides
    /// itself.
    /// </summary>
    static readonly Vector2[] Places =
        [new(-4.6f, 2.8f), new(5.45f, 2.8f), new(-6.1f, -2.8f), new(0.9f, -2.8f), new(7, -2.8f)];

    public static Node Build()
    {
        var comic = new ComixFinal();
        // Runs two slots past ComixFinal.Slides because the last slide goes on acting after it
        // lands: Dawn's second roar starts at 15.0, which is 3.6 seconds after slide 5 arrives.
        var story = new Clip("Story", TimeOf(ComixFinal.Slides + 2));
        Node[] slides = [IceComes(story), TerrorRises(story, comic), Clash(story), Fall(story, comic), Dawn(story, comic)];
        for (var n = 1; n <= slides.Length; n++)
        {
            var (panel, time) = ($"Slide{n}/Panel", TimeOf(n));
            // The panel is built inactive, so it must be shown at the moment its fade starts. It
            // drops from one and a half times its size, turned 9 degrees one way on odd slides and
            // the other way on even ones, and lies flat 0.3 seconds later.
            story.Show(panel, (0, false), (time, true)).Fade(panel, (time, 0), (time + 0.15f, 1))
                .Scale(panel, (time, 1.5f), (time + 0.3f, 1, Ease.Out))
                .Rotate(panel, (time, n % 2 == 0 ? -9 : 9), (time + 0.3f, 0, Ease.Out))
                .Call(time, comic.AnimatorPlaySoundSlide);
        }
        return new Node("Comic", comic, new SpriteRenderer("comic/page"), new Animator(story),
            new Node("RelativePositionPoints", Places.Select((place, i) => new Node($"p{i + 1}").At(place.X, place.Y))))
            .With(slides).With(Chapters.SkipButton().At(9.15f, -4.85f));
    }

    static float TimeOf(int slide) => FirstSlide + (slide - 1) * SlideTime;

    static Node IceComes(Clip story)
    {
        var time = TimeOf(1);
        // The glacier slides for 4 seconds, longer than the 2.6 until slide 2 lands, so it is
        // still moving when the next picture arrives.
        story.MoveX("Slide1/Panel/Scene/Glacier", (time, 1.6f), (time + 4, 0, Ease.Out));
        return Slide(1, "The ice swallowed the green.", Picture("Glacier", "comic/glacier"),
            // Stryker disable once Unary: where he stands before the ice is the slide's composition, set by eye
            Vusk(0.95f).At(-2.7f, -2.05f).Does(story, time + 0.9f, "Hit"));
    }

    static Node TerrorRises(Clip story, ComixFinal comic)
    {
        var time = TimeOf(2);
        // The rise takes from 3.6 to 4.3. The roar state starts at 4.2, just before it ends, and
        // the sound follows at 4.5.
        story.MoveY("Slide2/Panel/Scene/Terror", (time, -4.5f), (time + 0.7f, 0, Ease.Out))
            .Call(time + 0.9f, comic.AnimatorPlaySoundRoar2);
        return Slide(2, "With it came the Terror.", Terror(1.08f).At(3.4f, -4.6f).Does(story, time + 0.6f, "Roar"));
    }

    static Node Clash(Clip story)
    {
        // Waits until the panel has settled, so the blows start at 6.8.
        var time = TimeOf(3) + 0.6f;
        const string Impact = "Slide3/Panel/Scene/Impact";
        // The impact opens at 6.95, while Vusk's lunge of 6.8 to 7.05 is still under way. Both are
        // over at 9.1, shortly after slide 4 lands at 8.8.
        story.Scale(Impact, (time + 0.15f, 0), (time + 0.3f, 1.3f, Ease.Overshoot), (time + 2, 1.3f), (time + 2.3f, 0))
            .MoveX("Slide3/Panel/Scene/Vusk", (time, 0), (time + 0.25f, 0.7f, Ease.In), (time + 1.9f, 0.5f), (time + 2.3f, 0));
        return Slide(3, "Vusk stood his ground.",
            // Stryker disable once Unary: where the impact bursts between them is the slide's composition, set by eye
            Picture("Impact", "vs/impact").At(0, -0.4f),
            Terror(0.8f).At(3.7f, -3.9f).Does(story, time + 0.25f, "Hit").Does(story, time + 1.1f, "Attack"),
            Vusk(2.1f).At(-2.9f, -3.6f).Does(story, time, "Attack").Does(story, time + 1.4f, "Attack"));
    }

    static Node Fall(Clip story, ComixFinal comic)
    {
        var time = TimeOf(4) + 0.5f;
        story.Call(time, comic.AnimatorPlaySoundRoar);
        return Slide(4, "The Terror fell.", Terror(0.48f).At(0, -1.55f).Does(story, time, "Death"));
    }

    static Node Dawn(Clip story, ComixFinal comic)
    {
        var time = TimeOf(5) + 0.6f;
        story.Call(time + 0.3f, comic.AnimatorPlaySoundRoar2);
        return Slide(5, "And the sun rose.", Vusk(1.05f).At(-0.9f, -1.25f).Does(story, time, "Roar").Does(story, time + 3, "Roar"));
    }

    static Node Vusk(float scale) => Cast.Actor(Cast.VuskArt(Cast.Forms)).Named("Vusk").Scaled(scale);

    /// <summary>
    /// The negative x scale mirrors the rival, so that it faces the opposite way to Vusk; callers
    /// pass a positive scale.
    /// </summary>
    static Node Terror(float scale) => Cast.Actor(Cast.RivalArt(GameVSController.FinalBoss)).Named("Terror")
        .Scaled(-scale, scale);

    static Node Slide(int number, string caption, params Node[] actors)
    {
        var art = $"comic/slide{number}";
        var bounds = Sprite.Load(art).Bounds;
        // Takes the frame off both sides: a sprite 6 wide leaves a window 5.68 wide, which clips
        // the scene and sizes its weather.
        var view = Rect.Centered(bounds.Width - 2 * Frame, bounds.Height - 2 * Frame);
        // The sketch is outside the panel, so it marks the slide's place before the panel lands.
        // The caption is in the panel but outside the windowed scene, so its border can stick out
        // 0.05 above the picture.
        return new($"Slide{number}",
            Picture("Sketch", art).Tinted(Color.Hex(0x5048a0, 0.4f)),
            new Node("Panel", new SpriteRenderer(art),
                new Node("Scene", [.. actors, Arena.Weather("ice", view.Width, view.Height)]).Windowed(view),
                Caption(caption).At(
                    // Stryker disable once Arithmetic: a hundredth either side of the window's edge, which no eye tells on the page
                    view.Left + 0.01f,
                    view.Top - 0.34f)).Inactive());
    }

    /// <summary>A narrator's box that starts at its origin.</summary>
    static Node Caption(string words)
    {
        const float Margin = 0.2f, Height = 0.66f, Border = 0.06f;
        var text = Carved("Words", words, 0.42f, Align.Left).At(Margin, 0);
        // The box is fitted to the measured text, so the label has to be made first. The fills are
        // centred on half this width, which starts the paper at x 0 and the border 0.06 to its
        // left.
        var width = text.Get<TextRenderer>().LocalBounds.Width + 2 * Margin;
        return new Node("Caption", Fill("Border", width + 2 * Border, Height + 2 * Border, Palette.Ink).At(width / 2, 0),
            Fill("Paper", width, Height, Palette.Cream).At(width / 2, 0), text);
    }
}
