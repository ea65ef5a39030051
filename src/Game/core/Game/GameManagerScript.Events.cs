/*
 * Passes what happens in a run on to the missions through static events. An instance method raises
 * each event, and the four bonus methods go through RaiseBonus, which adds the common OnPowerup
 * after the bonus's own event. Subscribers belong to the class, not to one manager object, so they
 * stay until they unsubscribe or ResetStatics runs.
 */
namespace VuskRunner;

// The events of a run that missions count.
public sealed partial class GameManagerScript
{
    public static event MissionAction? OnEatSmallVusk;
    public static event MissionAction? OnMagnet;
    public static event MissionAction? OnScoreBooster;
    public static event MissionAction? OnFearlessKiller;
    public static event MissionAction? OnUnbeatableSprinter;
    public static event MissionAction? OnPowerup;
    public static event MissionAction? OnRestartGame;

    public void EventEatSmallVusk() => OnEatSmallVusk?.Invoke();

    public void EventRestartGame() => OnRestartGame?.Invoke();

    public void EventMagnet() => RaiseBonus(OnMagnet);

    public void EventScoreBooster() => RaiseBonus(OnScoreBooster);

    public void EventFearlessKiller() => RaiseBonus(OnFearlessKiller);

    public void EventUnbeatableSprinter() => RaiseBonus(OnUnbeatableSprinter);

    internal static void ResetStatics()
    {
        // Drops all subscribers, then puts the shared numbers back to their declared starting
        // values.
        OnEatSmallVusk = OnMagnet = OnScoreBooster = OnFearlessKiller = OnUnbeatableSprinter = OnPowerup = OnRestartGame = null;
        (CurrentLevelNumber, CURRENT_VS_ENEMY, BOSS_VS) = (0, 1, 0);
        IsResumedOrRessurect = isStoreLoaded = false;
    }

    static void RaiseBonus(MissionAction? ownEvent)
    {
        ownEvent?.Invoke();
        OnPowerup?.Invoke();
    }
}
