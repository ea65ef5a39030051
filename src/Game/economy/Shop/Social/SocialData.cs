namespace VuskRunner;

/// <summary>A task that pays meat, once, for a visit to a page.</summary>
public sealed record SocialData(int PrizeCount, string Text, string ButtonText, Action Action, bool Received);
