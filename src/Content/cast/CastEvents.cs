/*
 * Motions and clips place these strings at moments in time and Animator.On binds handlers to them,
 * so sender and listener must share the same constant.
 */
namespace Tarvosk.Content;

/// <summary>The names of the events that the creatures' clips send.</summary>
public static class CastEvents
{
    public const string Step = "AnimatorStepSound";
    public const string SwampStep = "AnimatorStepSwampSound";
    public const string Land = "landEffect";
    public const string RoarSound = "AnimatorRoarSound";
    public const string RoarEnd = "endRoar";
    public const string BiteOn = "biteOn";
    /// <summary>
    /// Sent 0.33 s into Snap and again at time 0 of IdleAttack, so a handler may hear it twice for
    /// one bite.
    /// </summary>
    public const string BiteOff = "biteOff";
    public const string Thud = "AnimatorVuskHit";

    public const string JawSnap = "AnimatorPlayJawSnapSound";
    public const string StrikeLands = "AnimatorShowBlood";
    /// <summary>
    /// Fighter flips SecondStrike on this cue; a strike that lacks it would leave the next Attack1
    /// trigger choosing the same strike again.
    /// </summary>
    public const string StrikeEnd = "AnimatorAttackEnd";
    public const string DeathCry = "AnimatorPlayDeadSound";
    public const string DeathEnd = "AnimatorDeathEnd";

    public const string WingBeat = "AnimatorPlayWindSound";
    public const string Screech = "AnimatorPlayAttackSound";
    public const string SwoopEnd = "AnimatorEndAttack";
}
