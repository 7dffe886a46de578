namespace Tautline.Services;

/// <summary>What the mediation service knows of one ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string NetworkName, double Revenue);
