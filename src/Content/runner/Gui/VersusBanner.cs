using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The sign that slams down before a fight, and the claws that tear across it. It is seen with the camera zoomed in.</summary>
static class VersusBanner
{
    public static Node Build()
    {
        var slam = new Clip("Slam", 0.45f).Scale("", (0, 3), (0.16f, 0.9f, Ease.In), (0.4f, 1, Ease.Overshoot))
            .Fade("", (0, 0), (0.1f, 1)).Rotate("", (0, 24), (0.16f, -3), (0.45f, 0));
        var spin = new Clip("Spin", 6, loop: true).Rotate("Rays", (0, 0), (6, 360, Ease.Linear));
        var sign = new Node("Sign", new Animator(slam) { RealTime = true }.Add(spin, layer: 1),
            new Node("Rays", new SpriteRenderer("ui/fx/rays") { Color = Color.Hex(0xff7028), Additive = true }).Scaled(3),
            Picture("Stone", "versus/sign"),
            Title(
                // Stryker disable once String: nothing looks the letters up; they only ride on the sign
                "Letters",
                "VS", 1.7f).At(0, 0.1f).Rotated(5));

        // The sign covers the middle of each slash; the rays lie behind them both.
        sign.Child("Rays").LocalPosition = new(0, 0, 0.2f);
        var claws = new Node("Claws", Slash(-58, delay: 0), Slash(58, delay: 0.1f).Flipped()).At(0, 0, 0.1f).Scaled(1.7f);

        return new Node("VSDialog", new VSDialogController { vsSign = sign, claws = claws }, sign, claws)
            .Sorted(SortingLayer.UI).Inactive();
    }

    static Node Slash(float angle, float delay)
    {
        var tear = new Clip("Tear", 0.3f).Keys("claws", Channel.ScaleY, (delay, 0), (delay + 0.1f, 1, Ease.Out))
            .MoveY("claws", (delay, 2.9f), (delay + 0.1f, 0, Ease.Out));
        return new Node("Slash", new Animator(tear) { RealTime = true }, Picture("versus/claws").Scaled(0.7f, 1)).Rotated(angle);
    }
}
