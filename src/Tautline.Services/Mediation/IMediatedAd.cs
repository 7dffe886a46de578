namespace Tautline.Services;

/// <summary>What every format of the mediation service reports.</summary>
public interface IMediatedAd
{
    event Action<AdInfo>? Loaded;

    /// <summary>Carries the ad unit id and what went wrong.</summary>
    event Action<string, AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    /// <summary>The service may report a payment without saying which ad earned it.</summary>
    event Action<AdInfo?>? RevenuePaid;
}
