namespace VuskRunner;

/// <summary>How far the player has come in a stage.</summary>
public enum StageStatuses { Locked, Unlocked, Completed }
