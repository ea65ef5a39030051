namespace VuskRunner;

/// <summary>What the menu knows of one stage. It follows from the level table and is never stored.</summary>
public sealed record GameStage(int StageNumber, StageStatuses StageStatus, int completedLevel);
