using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The four living pictures between the lands, each with Vusk a size bigger than in the last.</summary>
static class Chapters
{
    const float Length = 7;

    /// <summary>The fader unveils the picture by this time.</summary>
    const float Unveiled = 1;

    static readonly Chapter[] Story =
    [
        new("THE SWAMP", 0.4f, "The jungle had grown too small for Vusk.\nBeyond it, something stirred in the mist.", Swamp),
        new("THE BADLANDS", -4.7f, "He shook off the mud and followed the smoke,\nto where the ground itself burns.", Badlands),
        new("BONE CANYON", 5, "Past the fire lay the bones of giants.\nThey had all been running from the north.", Canyon),
        new("THE COMING ICE", 0, "Then the wind turned cold. The herds fled.\nVusk, full grown at last, did not.", Ice),
    ];

    public static Node Build(int number)
    {
        var (land, chapter) = (Arena.Lands[number - 1], Story[number - 2]);
        var telling = new Clip("Telling", Length).Scale("View", (0, 1.08f), (Length, 1, Ease.Out))
            .Fade("Heading", (0.8f, 0), (1.4f, 1)).MoveY("Heading", (0.8f, 1), (1.4f, 0, Ease.Overshoot))
            .Fade("Caption", (1.4f, 0), (2, 1));
        var actors = chapter.Stage(telling, Cast.Actor(Cast.VuskArt(number)).Named("Vusk"));
        var words = new Node("Words",
            new Node("Heading", Label("Number", $"Chapter {number}", 0.5f).At(0, 1.05f), Title("Title", chapter.Title, 1.15f))
                .At(chapter.TitleX, 3.85f),
            new Node("Caption", Fill("Band", 22, 2.2f, Palette.Dusk.WithAlpha(0.6f)).At(0, -0.3f), Label("Text", chapter.Caption, 0.5f))
                .At(0, -4.9f));
        var skip = SkipButton().At(9.15f, -4.85f).Inactive();

        // The result comes up over the picture, and must not have to compete with its words.
        return new("Chapter", new Animator(telling),
            new Node("View", [new SpriteRenderer($"chapter-{land}/picture"), .. actors, Arena.Weather(land)]),
            words.With(new GoneWith(skip.Child("SkipButton").Get<Animator>())), skip);
    }

    public static Node SkipButton()
    {
        var animator = new Animator(
            new Clip("Beckon", 1, loop: true).Wave("", Channel.X, 0.07f),
            new Clip("End", 0.25f).Scale("", (0, 1.15f), (0.25f, 0, Ease.In))).OnTrigger("Beckon", "End", "End");
        return new("SkipBtnContainer", new CircleCollider(1),
            new Node("SkipButton", animator, Picture(RoundFace(Paint.Green)), Picture(Icons.Next)).Scaled(0.7f));
    }

    /// <summary>Has an actor play one of its states at a moment of a story.</summary>
    public static Node Does(this Node actor, Clip story, float time, string state)
    {
        story.Call(time, () => actor.Get<Animator>().Play(state, fade: 0.1f));
        return actor;
    }

    /// <summary>He walks out on a fallen tree, and a sailback rises from the water before the moon.</summary>
    static Node[] Swamp(Clip story, Node vusk)
    {
        const float Waterline = -2.15f;
        story.MoveX("Vusk", (0, -2.9f), (2.5f, 0, Ease.Linear)).MoveY("Lurker", (Unveiled, -4.5f), (3, 0, Ease.Out));
        var lurker = Cast.Actor(Cast.RivalArt(6)).Named("Lurker").At(0, -0.9f).Scaled(-0.95f, 0.95f).Tinted(Color.Hex(0x3c7074));
        return
        [
            new Node("Water", lurker.Does(story, 3.1f, "Roar")).At(5, Waterline).Windowed(new(-6, 0, 6, 7)),
            Picture("chapter-swamp/mist").With(new Animator(new Clip("Drift", 9, loop: true).Wave("", Channel.X, 0.3f))),
            vusk.At(-4, -2.5f).Scaled(1.45f).Does(story, 0, "Walk").Does(story, 2.5f, "Idle").Does(story, 3.5f, "Hit").Does(story, 5, "Roar"),
        ];
    }

    /// <summary>One leap over the lava, from pillar to pillar.</summary>
    static Node[] Badlands(Clip story, Node vusk)
    {
        const float Start = 1.5f, Top = 2.3f, Landing = 3.1f;
        story.MoveX("Vusk", (0.9f, -3), (Start, 0, Ease.Linear), (Landing, 10.15f, Ease.Linear))
            .MoveY("Vusk", (Start, 0), (Top, 2, Ease.Out), (Landing, -0.36f, Ease.In));
        var pulse = new Clip("Pulse", 2.2f, loop: true).Wave("", Channel.Opacity, 0.14f, 2).Wave("", Channel.Opacity, 0.06f, 7);
        return
        [
            new Node("Crater",
                // Stryker disable once Boolean: how the crater's glow is blended over the picture is a look chosen by eye
                new SpriteRenderer("vs/glow") { Additive = true, Color = Color.Hex(0xff7030) },
                new Animator(pulse),
                new ParticleEffect("vs/ember")
                {
                    Loop = true, Prewarm = true, Rate = 9, Lifetime = (1.2f, 1.8f), Speed = (3, 5.5f), Direction = (45, 135),
                    Gravity = new(0, -6), StartSize = (0.3f, 0.7f), Growth = 0.5f,
                }).At(5.15f, 3.3f).Faded(0.8f),
            // Stryker disable once Unary: where he waits is set against the painted pillar by eye
            vusk.At(-7.7f, -1.85f).Scaled(1.5f).Does(story, 0.8f, "Run").Does(story, Start, "Jump").Does(story, Top, "Fall")
                .Does(story, Landing, "Enter").Does(story, 4.4f, "Roar"),
        ];
    }

    /// <summary>He is small again, inside the ribs of something far greater.</summary>
    static Node[] Canyon(Clip story, Node vusk)
    {
        story.MoveX("Vusk", (0, -3.4f), (3.2f, 0, Ease.Linear));
        return [vusk.At(2, -3.45f).Scaled(1.15f).Does(story, 0, "Walk").Does(story, 3.2f, "Idle").Does(story, 4.2f, "Roar")];
    }

    /// <summary>The herd runs by under his crag, away from the shape in the glacier.</summary>
    static Node[] Ice(Clip story, Node vusk)
    {
        Vector2[] places = [new(0, 0.35f), new(1.7f, 0), new(2.9f, 0.5f), new(4.8f, 0.15f), new(6.4f, 0.4f)];
        var herd = places.Select(place => Cast.Runner().At(place.X, place.Y).Scaled(-0.8f, 0.8f));
        var flight = new Clip("Flight", 5.5f, loop: true).MoveX("", (0, 0), (5.49f, -21, Ease.Linear));
        return
        [
            Puppet.Build(Cast.RivalArt(GameVSController.FinalBoss)).Named("Terror").At(6.9f, -2.85f).Scaled(-0.64f, 0.64f)
                .Tinted(Color.Hex(0x4878d0)),
            Picture("chapter-ice/frost"),
            new Node("Herd", herd).With(new Animator(flight)).At(11, -4.05f),
            Picture("chapter-ice/crag"),
            vusk.At(-5.2f, -2.8f).Scaled(2.1f).Does(story, 2.6f, "Roar").Does(story, 6, "Roar"),
        ];
    }

    /// <param name="Stage">Gives the actors from the back to the front, and adds their moves to the story.</param>
    sealed record Chapter(string Title, float TitleX, string Caption, Func<Clip, Node, Node[]> Stage);

    sealed class GoneWith(Animator skipButton) : Component
    {
        protected override void OnLateUpdate()
        {
            if (skipButton.IsIn("End"))
                Node.Active = false;
        }
    }
}
