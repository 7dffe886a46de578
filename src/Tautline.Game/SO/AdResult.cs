namespace Tautline.Game.Korva.Ads;

/// <summary>The payload of every ad outcome. Each outcome sets only the members that it knows.</summary>
public sealed record AdResult
{
    public string? adUnitId { get; init; }
    public string? adFormat { get; init; }
    public string? networkName { get; init; }
    public string? placement { get; init; }
    public float revenue { get; init; }
    public string currency { get; init; } = "usd";
    public string? errorCode { get; init; }
    public string? errorMessage { get; init; }
}
