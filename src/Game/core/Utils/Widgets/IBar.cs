namespace VuskRunner;

/// <summary>Anything that shows a value out of a maximum.</summary>
public interface IBar
{
    float CurrentValue { get; set; }
    float MaxValue { get; set; }
}
