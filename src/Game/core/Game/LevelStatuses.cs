namespace VuskRunner;

/// <summary>How far the player has come with a level.</summary>
public enum LevelStatuses { Locked, Unlocked, Completed }
