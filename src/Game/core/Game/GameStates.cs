namespace VuskRunner;

/// <summary>The kinds of run.</summary>
public enum GameStates { State_Standard, State_VS, State_Chase, State_Escape, State_Inactive, State_Endless }
