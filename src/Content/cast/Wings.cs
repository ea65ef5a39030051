using static Tarvosk.Content.Motion;
using static Tarvosk.Engine.Channel;

namespace Tarvosk.Content;

/// <summary>
/// The clips of a pterodactyl. Each wing is drawn in spans from shoulder to tip; seen from the side a beat foreshortens them one
/// after another, so the tip trails like a whip and the membrane never tears.
/// </summary>
sealed class Wings(Node puppet)
{
    public const float SwoopLength = 0.9f;

    const int Spans = 5;
    const float BeatSettles = 0.07f;
    const float SpanLag = 0.02f;
    /// <summary>The least that a span is foreshortened to, as the wing passes level and points at us.</summary>
    const float EdgeOn = 0.5f;

    /// <summary>How much broader the wing shows as it passes level: turned towards us, we see the width of its membrane.</summary>
    const float Broadening = 0.25f;

    const float SweepBack = -30;
    const float Narrowing = 0.3f;

    readonly float spanLength = puppet.Descendant("span2").LocalY;

    /// <summary>Adds the pulsing sign and the glint in the eye that tell the player to duck.</summary>
    public static Clip Warning(Clip flight) => flight
        .Show("alarm", (0, true)).Wave("alarm", ScaleX, 0.16f, 2).Wave("alarm", ScaleY, 0.16f, 2).Wave("alarm", Rotation, 7);

    public Clip Flap(string name, float period, float climb = 0) =>
        Beating(new Clip(name, period, loop: true), time => 0.08f + 0.92f * Wave(time / period + 0.25f))
            .Wave("body", Y, 0.09f, lag: 0.3f)
            .Drive("body", Rotation, time => climb + 4 * Wave(time / period - 0.1f))
            .Wave("wing", Rotation, 9, lag: 0.5f).Wave("farWing", Rotation, 9, lag: 0.5f)
            .Wave("neck", Rotation, 7, lag: 0.6f).Wave("head", Rotation, 6, lag: 0.15f)
            .Drive("jaw", Rotation, time => -6 - 5 * Wave(time / period - 0.3f))
            .Wave("quill1", Rotation, 6, lag: 0.4f)
            .Wave("tail1", Rotation, 9, lag: 0.4f).Wave("tail2", Rotation, 16, lag: 0.58f)
            .Wave("foot", Rotation, 14, lag: 0.5f).Wave("farFoot", Rotation, 14, lag: 0.6f)
            .Event(0.15f * period, CastEvents.WingBeat);

    /// <summary>Rears up screeching, folds into a dive, then throws its talons forward and beats away.</summary>
    public Clip Swoop(string name) =>
        // The last beat is over a little before the clip, so that every span is raised again as the flight takes over.
        Beating(new Clip(name, SwoopLength), time =>
                0.9f + 0.2f * Swell(time, 0, 0.2f) - 0.4f * Swell(time, 0.16f, 0.6f) - 1.8f * Swell(time, 0.6f, SwoopLength - BeatSettles))
            .Rotate("body", (0, 0), (0.14f, 20), (0.3f, -26), (0.46f, -18), (0.62f, 26), (0.9f, 16))
            .MoveY("body", (0, 0), (0.14f, 0.2f), (0.42f, -0.14f), (0.9f, 0))
            .Keys("body", ScaleX, (0, 1), (0.14f, 0.92f), (0.32f, 1.14f), (0.6f, 1))
            .Rotate("wing", (0, 0), (0.14f, -12), (0.32f, 34), (0.46f, 30), (0.62f, -16), (0.9f, 0))
            .Rotate("farWing", (0, 0), (0.14f, -12), (0.32f, 36), (0.46f, 32), (0.62f, -16), (0.9f, 0))
            .Rotate("neck", (0, 0), (0.14f, 18), (0.32f, -8), (0.6f, -22), (0.9f, 0))
            .Rotate("head", (0, 0), (0.14f, -12), (0.32f, 36), (0.52f, 34), (0.6f, -8, Ease.In), (0.9f, 0))
            .Rotate("jaw", (0, -6), (0.14f, -40), (0.52f, -44), (0.58f, 6, Ease.In), (0.72f, 6), (0.9f, -6))
            .Rotate("tail1", (0, 0), (0.2f, 16), (0.4f, -14), (0.7f, 14), (0.9f, 0))
            .Rotate("tail2", (0, 0), (0.26f, 22), (0.46f, -20), (0.76f, 20), (0.9f, 0))
            .Rotate("foot", (0, 0), (0.3f, -24), (0.56f, 80), (0.9f, 0))
            .Rotate("farFoot", (0, 0), (0.3f, -24), (0.6f, 95), (0.9f, 0))
            .Show("glint", (0, true), (0.3f, false))
            .Scale("glint", (0, 0.2f), (0.12f, 1.3f), (0.3f, 0.2f))
            .Rotate("glint", (0, 0), (0.3f, 90, Ease.Linear))
            .Event(0.05f, CastEvents.Screech)
            .Event(SwoopLength, CastEvents.SwoopEnd);

    /// <summary>Drives both wings by how high the shoulder holds them, from -1, straight down, to 1.</summary>
    Clip Beating(Clip clip, Func<float, float> raised)
    {
        foreach (var (wing, arm, delay) in ((string, string, float)[])[("span", "wing", 0), ("farSpan", "farWing", 0.015f)])
        {
            // Below the body a wing swings its tip back towards the tail and turns its edge to us: held broad and level there,
            // it would hang like a skirt.
            float Lowered(float time) => Math.Max(0, -raised(time - delay));
            float Level(float time) => 1 - Math.Min(1, Math.Abs(raised(time - delay)));
            clip.Drive(arm, Rotation, time => SweepBack * Lowered(time))
                .Drive(arm, ScaleX, time => (1 - Narrowing * Lowered(time)) * (1 + Broadening * Level(time)));
            foreach (int span in Enumerable.Range(0, Spans))
            {
                // All spans are on the side of the body that the middle one is: a fold would show an edge that has no outline.
                float Raised(int index, float time) => MathF.CopySign(
                    Math.Max(EdgeOn, Math.Abs(raised(time - delay - index * SpanLag))),
                    raised(time - delay - Spans / 2 * SpanLag));
                clip.Drive($"{wing}{span + 1}", ScaleY, time => Raised(span, time)).Drive($"{wing}{span + 1}", Y, time =>
                {
                    float shortening = 0;
                    for (int inner = 0; inner < span; inner++)
                        shortening += 1 - Raised(inner, time);
                    return -shortening * spanLength;
                });
            }
        }

        return clip;
    }
}
