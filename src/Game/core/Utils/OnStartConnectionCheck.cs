namespace VuskRunner;

/// <summary>Marks an object that needs the network. It has no behaviour of its own.</summary>
public sealed class OnStartConnectionCheck : Component;
