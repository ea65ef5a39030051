using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>
/// The hero's forms as the Cave shows them, the padlock on those not earned yet, and the plate that names them.
/// </summary>
static class CaveForms
{
    const float EntranceX = -13;

    static readonly (string Name, float Scale)[] Looks =
        [("HATCHLING", 1.4f), ("NIPPER", 1.5f), ("RUNNER", 1.6f), ("BRUISER", 1.72f), ("CRESTED GIANT", 1.85f)];

    /// <param name="tabsEdge">The left edge of the column of tabs, which a form fades out before it reaches.</param>
    public static Node Form(int form, float tabsEdge)
    {
        var scale = Looks[form - 1].Scale;
        var walker = new PlatformerController2dCave { Enabled = false, heroState = form, whatIsGround = Layers.Ground };
        var figure = Cast.Vusk(form, topSpeed: 10 / scale);
        figure.Get<Animator>()
            .On(CastEvents.Step, walker.AnimatorStepSoundCave)
            .On(CastEvents.Land, walker.landEffect)
            .On(CastEvents.Thud, walker.AnimatorVuskHit);
        return figure.Named("HeroStateCave" + form).With(
                new Body { Mass = 1.6f },
                new CircleCollider(0.3f) { Offset = new(0, 0.3f), Layer = Layers.Feet },
                walker,
                new ClearOfTabs(tabsEdge),
                new Node("GroundCheck", RunEffects.RunDust()).At(0, 0.15f))
            .At(EntranceX, CaveScene.FloorY).Scaled(scale);
    }

    public static Node Padlock(CaveCameraScript stage)
    {
        static bool IsShown(Animator padlock) => padlock.GetBool("show");
        var machine = new Animator(
                new Clip("Hidden", 1).Show("Lock", (0, false)),
                new Clip("Show", 0.4f).Scale("Lock", (0, 0), (0.4f, 1, Ease.Overshoot)),
                new Clip("Hang", 2.4f, loop: true).Wave("Lock", Channel.Rotation, 5).Wave("Lock", Channel.Y, 0.06f, 2),
                new Clip("Hide", 0.2f).Scale("Lock", (0, 1), (0.2f, 0, Ease.In)),
                Unlocking().Call(0.7f, () => stage.actualHero!.Node.Get<Animator>().SetTrigger("Roar")))
            .OnTrigger(Animator.Any, "Unlock", "unlock")
            .When("Hidden", "Show", IsShown, 0)
            .AtEnd("Show", "Hang")
            .When("Hang", "Hide", padlock => !IsShown(padlock))
            .AtEnd("Hide", "Hidden", 0)
            .AtEnd("Unlock", "Hidden", 0);
        return new Node("klodka", machine,
            new Node("Burst", Wares.Sparkle("Stars", 4, playOnEnable: true), Glory()).Inactive(),
            new Node("Lock", Picture("Shackle", "cave/props/lockShackle").At(0, 0.44f), Picture("Case", "cave/props/lockBody")))
            .Sorted(SortingLayer.Foreground);
    }

    /// <summary>Fades with the arrow it is given.</summary>
    public static Node NamePlate(CaveCameraScript stage, Node arrow) =>
        Plank("NamePlate", 5.1f, 1.25f).With(new FormCaption(stage, arrow),
            Title("Name", "", 0.52f).At(0, 0.2f), Label("Note", "", 0.3f).At(0, -0.28f));

    static Clip Unlocking() => new Clip("Unlock", 1.1f)
        .Scale("Lock", (0, 1), (0.15f, 1.3f, Ease.Out))
        .MoveY("Shackle", (0, 0), (0.15f, 0.35f, Ease.Overshoot), (0.35f, 0.35f), (0.9f, 2.4f, Ease.Out))
        .Rotate("Shackle", (0.15f, 0), (0.3f, 28), (1.1f, 200, Ease.Linear))
        .MoveX("Shackle", (0.3f, 0), (1.1f, -1.8f, Ease.Linear))
        .MoveY("Case", (0.3f, 0), (0.5f, 0.3f, Ease.Out), (1.1f, -2, Ease.In))
        .MoveX("Case", (0.3f, 0), (1.1f, 1.6f, Ease.Linear))
        .Rotate("Case", (0.3f, 0), (1.1f, -80, Ease.Linear))
        .Fade("Lock", (0.7f, 1), (1.1f, 0));

    static Node Glory() => new Node("Glory", Wares.Rays(11).At(0, 0.7f),
        new Animator(new Clip("Glory", 3.2f)
            .Scale("", (0, 0.1f), (0.4f, 1, Ease.Out))
            .Fade("", (2, 1), (3.2f, 0))
            .Show("Rays", (0, true), (3.2f, false))))
        .Sorted(SortingLayer.Background, 1);

    /// <summary>
    /// A form that walks off to the right, to the next form or to let the wall be seen, leaves the room before the tabs: he fades as
    /// he nears them, and is gone when he would pass under them. One that comes back from there appears the same way.
    /// </summary>
    sealed class ClearOfTabs(float tabsEdge) : Component
    {
        const float FadeWidth = 2.5f;

        readonly List<SpriteRenderer> parts = [];

        protected override void OnLateUpdate()
        {
            parts.Clear();
            var right = Node.AllBelow(into: parts).Max(sprite => sprite.Bounds.Right);
            Node.Opacity = Maths.Clamp01((tabsEdge - right) / FadeWidth);
        }
    }

    /// <summary>Names the form on the floor and, while it is locked, the level that frees it.</summary>
    sealed class FormCaption(CaveCameraScript stage, Node arrow) : Component
    {
        (int Form, bool IsLocked)? written;

        protected override void OnLateUpdate()
        {
            Node.Opacity = arrow.Opacity;
            var (form, isLocked) =
                (stage.actualVuskCounter, stage.actualHero?.stateLocked == PlatformerController2dCave.ActveStatus.LOCKED);
            if (written == (form, isLocked))
                return;
            written = (form, isLocked);
            Node.Child("Name").Get<TextRenderer>().Text = isLocked ? "? ? ?" : Looks[form].Name;
            Node.Child("Note").Get<TextRenderer>().Text = form > CaveManager.currentVuskState
                ? $"Complete level {form * Constants.LevelsPerStage}"
                : $"Form {form + 1} of {Cast.Forms}";
        }
    }
}
