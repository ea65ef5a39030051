namespace VuskRunner;

/// <summary>Something the shop sells. Its price and what it grants go by its id, in <see cref="StoreData"/>.</summary>
public sealed record StoreGood(string Id, string Title, string Description);
