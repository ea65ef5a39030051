namespace VuskRunner;

/// <summary>What a rewarded advert or a lottery egg can pay.</summary>
public enum AwardKind { Meat, VS_Power, Extra_Life, Indestructibility, Lots }
