namespace VuskRunner;

/// <summary>The mode of the current or the next run.</summary>
public static class Model
{
    public static GameStates GAME_STATE = GameStates.State_Standard;
}
