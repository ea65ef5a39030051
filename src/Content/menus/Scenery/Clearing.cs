using static Tarvosk.Content.Kit;
using static Tarvosk.Content.Painting;

namespace Tarvosk.Content;

/// <summary>The nest deep in the jungle, where the story begins and ends.</summary>
static class Clearing
{
    public const float NestY = -4;

    /// <summary>The scene in depth: who lurks behind the grass, who stands on it, and who is in the nest.</summary>
    public static Node Build(Node? lurking, Node onTheGrass, params Node[] inTheNest) => new("Clearing",
        Picture("clearing/depths"), lurking, Picture("clearing/floor"), onTheGrass,
        Picture("clearing/leftTree"), Picture("clearing/rightTree"),
        Picture("clearing/shaft").With(new Animator(new Clip("Shimmer", 7, loop: true)
            .Wave("", Channel.Opacity, 0.18f, 2).Wave("", Channel.X, 0.12f))),
        new Node("Nest", [Picture("clearing/nestBack"), .. inTheNest, Picture("clearing/nestFront")]).At(0, NestY),
        Motes(), LeafyFrame());

    /// <summary>Both halves of the shell and a spray of chips, thrown when the object is switched on.</summary>
    public static Node BurstShell() => new Node("BurstShell",
        Picture("clearing/shellBottom"),
        Picture("clearing/shellTop").At(0, 2.8f),
        new Node("Chips", new ParticleEffect("ui/fx/chip", "ui/fx/star")
        {
            Burst = 26,
            Speed = (4, 10),
            Direction = (10, 170),
            Gravity = new(0, -14),
            Lifetime = (0.7f, 1.2f),
            StartSize = (0.25f, 0.55f),
            Spin = (-400, 400),
        }).At(0, 1.8f),
        new Animator(new Clip("Burst", 1.1f)
            .MoveX("shellTop", (0, 0), (0.9f, 3.9f, Ease.Linear), (1.1f, 4.05f, Ease.Out))
            .MoveY("shellTop", (0, 0), (0.35f, 2.4f, Ease.Out), (0.9f, -2.5f, Ease.In))
            .Rotate("shellTop", (0, 0), (0.9f, -530, Ease.Linear), (1.1f, -520))
            .Scale("shellTop", (0, 1), (0.9f, 0.6f))
            .MoveX("shellBottom", (0, 0), (0.7f, -2.9f, Ease.Out))
            .MoveY("shellBottom", (0, 0), (0.2f, 0.7f, Ease.Out), (0.8f, -0.25f, Ease.Bounce))
            .Rotate("shellBottom", (0, 0), (0.7f, 34, Ease.Overshoot))
            .Scale("shellBottom", (0, 1), (0.7f, 0.55f)))).Inactive();

    /// <summary>Adds one fit of rocking to a timeline.</summary>
    public static Clip Wobble(this Clip timeline, string egg, float start, float degrees) => timeline
        .Rotate(egg, (start, 0), (start + 0.1f, degrees), (start + 0.25f, -degrees), (start + 0.4f, degrees * 0.6f),
            (start + 0.55f, degrees * -0.3f), (start + 0.7f, 0))
        .Squash(egg, (start, 1), (start + 0.08f, 0.93f), (start + 0.22f, 1.06f), (start + 0.45f, 1));
}
