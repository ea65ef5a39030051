/*
 * Builds the creature and the state machine that takes it on and off the stage. Layer 2 moves the
 * container through Here, Leaving, Gone and Arriving, and calls at set clip times switch the
 * controller and the body's Run and Idle. The Hide and Show flags start the two runs.
 */
namespace Tarvosk.Content;

/// <summary>Full-grown Vusk on the start screen's ledge. He runs off to make room for other screens, and runs back.</summary>
static class MenuCreature
{
    const float Size = 2.15f;
    /// <summary>
    /// In local units, which the parent mirrors and enlarges: -3.7 * -2.15 + 6.3 puts him at x
    /// 14.3, past the view's edge at 10.24.
    /// </summary>
    const float Offstage = -3.7f;
    const float RunTime = 0.7f;

    public static Node Build(out Node container)
    {
        var vusk = new MainMenuVuskController();
        container = Cast.Actor(Cast.VuskArt(Cast.Forms), runSpeed: 5).Named("VuskContainer")
            .With(vusk, new BoxCollider(new Rect(-0.7f, 0, 1.2f, 2.4f)));
        var body = container.Get<Animator>();

        // Run cuts off a roar, whose RoarEnd event might then not come, so endRoar is called here.
        void RunOff()
        {
            vusk.disable();
            vusk.endRoar();
            body.Play("Run", fade: 0.1f);
        }

        // Runs 0.15 before the arrival ends; the check keeps an animation other than Run from
        // being interrupted.
        void Halt()
        {
            if (body.IsIn("Run"))
                body.Play("Idle", fade: 0.2f);
        }

        body.Add(new Clip("Here", 1, loop: true).Call(0, vusk.enable), layer: 2)
            .Add(new Clip("Leaving", RunTime).Keys("", Channel.ScaleX, (0, -1)).MoveX("", (0, 0), (RunTime, Offstage, Ease.In))
                .Call(0, RunOff), layer: 2)
            .Add(new Clip("Gone", 1).MoveX("", (0, Offstage)).Call(0, vusk.disable), layer: 2)
            .Add(new Clip("Arriving", RunTime)
                .MoveX("", (0, Offstage), (RunTime - 0.2f, -0.4f, Ease.Linear), (RunTime, 0, Ease.Out))
                .Call(0, () => body.Play("Run")).Call(RunTime - 0.15f, Halt), layer: 2)
            .OnTrigger(Animator.Any, "Gone", "None", fade: 0)
            .When("Here", "Leaving", animator => animator.GetBool("Hide"), fade: 0)
            .AtEnd("Leaving", "Gone", fade: 0)
            .When("Gone", "Arriving", animator => animator.GetBool("Show"), fade: 0)
            .AtEnd("Arriving", "Here", fade: 0)
            .On(CastEvents.RoarSound, vusk.startRoar)
            .On(CastEvents.RoarEnd, vusk.endRoar)
            .On(CastEvents.JawSnap, vusk.ShortShakeScreen);

        return new Node("Creature", container).At(6.3f, -4.3f).Scaled(-Size, Size);
    }
}
