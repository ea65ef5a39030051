namespace VuskRunner;

/// <summary>A game event that missions count.</summary>
public delegate void MissionAction();

/// <summary>A game event that carries an amount of meat.</summary>
public delegate void MissionIntAction(int value);

/// <summary>A game event that carries a score.</summary>
public delegate void MissionFloatAction(float value);
