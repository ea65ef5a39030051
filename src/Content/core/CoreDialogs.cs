using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>The small notices that any scene may show.</summary>
public static class CoreDialogs
{
    const string Notices = "ui/notices/";
    const int SpinnerBones = 7;
    const int ErrorOrder = 500;

    /// <summary>
    /// A <see cref="LoadingIndicator"/>: a ring of bones, about 1.4 across, that ticks round also while the game is paused.
    /// </summary>
    public static Node Spinner(string name = "LoadingIndicator") =>
        new(name, new LoadingIndicator(), Picture("Bones", Notices + "spinner"),
        new Animator(new Clip("Spin", 0.8f, loop: true)
            .Drive("Bones", Channel.Rotation, time =>
                -360f / SpinnerBones * MathF.Floor(time / 0.8f * SpinnerBones)))
        { RealTime = true });

    /// <summary>The frame rate window, for a scene to add while it is being tuned.</summary>
    public static Node FrameRate() =>
        Fill("HUDFPS", 1, 1, Palette.Ink).With(new HUDFPS(), Label("Rate", "", 0.3f, Color.White, fit: 0.95f))
            .Sorted(SortingLayer.Overlay, 1000);

    internal static Node Error() => new Node("ErrorDialog", new ErrorDialogScript().As(out var dialog), new CentredOnCamera(),
        Shade(),
        Tablet("Tablet", "OOPS!", 11.6f, 4.6f,
            Picture(Notices + "warning").At(-4.1f, 0.05f),
            Carved("Message", "Something could not be loaded.\nCheck your internet connection\nand try again.", 0.44f)
                .At(1.05f, 0.05f),
            RoundButton("ErrorButton", Icons.Tick, Paint.Green, 1.6f, dialog.closeWindow).With(new ErrorButtonTrigger())
                .At(0, -2.3f))
            .Ordered(ErrorOrder)).Sorted(SortingLayer.UI, ErrorOrder).Inactive();
}
