using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>
/// The four pictures between the lands: Vusk, a size bigger, looks down from the land behind him on the one ahead.
/// </summary>
static class Chapters
{
    static readonly (string Title, string Caption)[] Story =
    [
        ("The Swamp", "The jungle had grown too small for Vusk.\nBeyond it, something stirred in the mist."),
        ("The Badlands", "He shook off the mud and followed the smoke,\nto where the ground itself burns."),
        ("Bone Canyon", "Past the fire lay the bones of giants.\nThey had all been running from the north."),
        ("The Coming Ice", "Then the wind turned cold. The herds fled.\nVusk, full grown at last, did not."),
    ];

    public static Node Build(int chapter)
    {
        var (land, (title, caption)) = (Arena.Lands[chapter - 1], Story[chapter - 2]);
        var vusk = Cast.Actor(Cast.VuskArt(chapter)).Scaled(2.1f).At(-5.6f, -3.1f);
        var telling = new Clip("Telling", 6).Call(2.4f, () => vusk.Get<Animator>().SetTrigger("Roar"))
            .Scale("View", (0, 1.1f), (6, 1, Ease.Out))
            .Fade("Heading", (0.8f, 0), (1.4f, 1)).MoveY("Heading", (0.8f, 1), (1.4f, 0, Ease.Overshoot))
            .Fade("Caption", (1.4f, 0), (2, 1));
        return new("Chapter", new Animator(telling),
            new Node("View", new SpriteRenderer($"chapter-{land}/picture"), vusk, Arena.Weather(land)),
            new Node("Heading", Label("Number", $"Chapter {chapter}", 0.6f).At(0, 0.95f),
                Title("Title", title, 1.35f)).At(0, 4),
            new Node("Caption", Fill("Band", 22, 2.2f, Palette.Ink.WithAlpha(0.6f)).At(0, -0.25f), Label("Text", caption, 0.54f))
                .At(0, -4.85f),
            SkipButton().At(9, -4.8f).Inactive());
    }

    public static Node SkipButton()
    {
        var animator = new Animator(
            new Clip("Beckon", 1, loop: true).Wave("", Channel.X, 0.07f),
            new Clip("End", 0.25f).Scale("", (0, 1.15f), (0.25f, 0, Ease.In))).OnTrigger("Beckon", "End", "End");
        return new("SkipBtnContainer", new CircleCollider(1),
            new Node("SkipButton", animator, Picture(RoundFace(Paint.Green)), Picture(Icons.Next)).Scaled(0.8f));
    }
}
