namespace Tautline.Services;

/// <summary>A payment of the second network, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode)
{
    const double MicrosPerUnit = 1_000_000;

    public double Amount => Micros / MicrosPerUnit;
}
