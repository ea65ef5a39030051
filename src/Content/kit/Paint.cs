namespace Tarvosk.Content;

/// <summary>What buttons and bars are painted in. Green goes on, gold repeats or spends, teal leads elsewhere, red leaves, stone is off.</summary>
public enum Paint { Green, Gold, Teal, Blue, Red, Wood, Stone }
