/*
 * Turns a button's name or the shown key into a move of the demo hero. Touch buttons arrive
 * through ButtonClick; keys are polled by ReadKeys, which the step loop calls on devices without
 * touch. Both end in an action that first asks TakeTurn, which refuses unless the scene is waiting
 * and otherwise sets it going. Crouching, slowing and slow motion leave state behind that
 * endCrouch, EndSlow, RestoreTime or a rewind undoes.
 */
using static VuskRunner.Settings;

namespace VuskRunner;

// What the player can do. Nothing happens until the scene has stopped for it.
public sealed partial class TutorialManagerScript
{
    const float CrouchingSpeed = 0.6f, SlowSpeed = 0.1f, SlowSeconds = 2, SlowTimeScale = 0.5f;

    bool hasSlowedTime;

    static Settings settings => GameManagerScript.Instance.settings;

    public override void ButtonClick(string name)
    {
        switch (name)
        {
            case "ButtonJump": jumpVusk(); break;
            case "ButtonCrouch": crouchVusk(); break;
            case "ButtonSlow": slowVusk(); break;
            case "ButtonAttack": attackVusk(); break;
        }
    }

    public void jumpVusk()
    {
        if (TakeTurn())
            hero!.MoveTutorial(vuskSpeed, crouch, jump: true, attack: false, down, isTutorial: true);
    }

    public void attackVusk()
    {
        if (TakeTurn())
            hero!.MoveTutorial(vuskSpeed, crouch, jump: false, attack: true, down: false, isTutorial: true);
    }

    public void downVusk()
    {
        if (!TakeTurn())
            return;
        down = true;
        hero!.MoveTutorial(vuskSpeed, crouch, jump: false, attack: false, down, isTutorial: true);
    }

    public void crouchVusk()
    {
        // In the ledge tutorial the crouch button means dropping down, so the hero does not take
        // the crouching speed there.
        if (downVuskTutorial)
            downVusk();
        else if (TakeTurn())
            (crouch, vuskSpeed) = (true, CrouchingSpeed);
    }

    public void endCrouch()
    {
        if (wasPlaying && crouch)
            (crouch, vuskSpeed) = (false, startSpeed);
    }

    public void slowVusk()
    {
        if (!TakeTurn())
            return;
        // Must follow TakeTurn, because resuming puts vuskSpeed back to startSpeed and would wipe
        // out the slow pace.
        vuskSpeed = SlowSpeed;
        enemy!.Find<GeiserScript>()?.Enabled = true;
        StartRoutine(Later(SlowSeconds, EndSlow));
    }

    public void slowMotionClick()
    {
        if (TakeTurn())
            (Time.Scale, hasSlowedTime) = (SlowTimeScale, true);
    }

    /// <summary>Sets the scene going again, if it was waiting.</summary>
    bool TakeTurn()
    {
        // Also swallows a repeated press: the first one clears canMove, so a second does nothing
        // until the next stop.
        if (!canMove)
            return false;
        resumeTutorial();
        SetWaiting(false);

        // On the way to a fight the cycle's real event is still to come.
        wasPlaying = !runToFight;
        return true;
    }

    void EndSlow()
    {
        vuskSpeed = startSpeed;
        enemy!.FindChild(FlameName)?.Active = false;
    }

    void RestoreTime()
    {
        // Resets the scale only if this tutorial changed it, so a scale set elsewhere survives a
        // rewind or a disable.
        if (hasSlowedTime)
            (Time.Scale, hasSlowedTime) = (1, false);
    }

    // Only the key that is shown counts: any other would send the hero straight into the obstacle.
    void ReadKeys()
    {
        // A crouch begun by key lasts only while the key is held. This stands before the canMove
        // check because the hero is already running by then.
        if (wasButtonHitted && !settings.GetKey(ControlsNames.Crouch))
            endCrouch();
        if (!canMove)
            return;

        // Looked up at each step, since SwitchButton can replace the button in the middle of a
        // cycle.
        var control = buttonAnimator.Node.GetBelow<TutorialControlsLoader>().controlName;
        if (!settings.GetKey(control) && !settings.GetKeyDown(control))
            return;
        wasButtonHitted = true;
        if (buttonAnimator.Node.Find<HudButton>() is { } powerUp)
            powerUp.OnClick();
        else
            ButtonClick(buttonName);
    }
}
