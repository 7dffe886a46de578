/*
 * Turns ad results into analytics events. Loads and shows share one event name each and differ in
 * the result parameter, while payments have their own event. The public methods pick the name and
 * hand over to LogSuccess, LogFailure or LogPayment, which build the parameters and the log line.
 * All of them end in LogEvent, which drops the event while analytics is not ready.
 */
using Tautline.Game.Korva.Ads;
using Tautline.Services;

namespace Tautline.Game;

// What the ads do.
public sealed partial class FirebaseController
{
    const string LoadEvent = "ad_load";
    const string ShowEvent = "ad_show";

    public void LogAdRevenue(AdResult ad)
    {
        var warning = $"LogEventAdsRevenue: position={ad.placement}, ad_unit={ad.adUnitId}, ad_format={ad.adFormat}, "
            + $"ad_network={ad.networkName}, value={ad.revenue}";
        LogPayment(warning, ad, ad.revenue);
    }

    /// <summary>
    /// For callers without an AdResult. The amount travels beside the record as a double, so it is
    /// not narrowed to the float that the ad managers store in revenue.
    /// </summary>
    public void LogEventAdsRevenue(
        string position, string ad_unit, string ad_network, string ad_format, double revenue, string currency)
    {
        var ad = new AdResult
        {
            placement = position,
            adUnitId = ad_unit,
            networkName = ad_network,
            adFormat = ad_format,
            currency = currency,
        };
        LogPayment($"{position}|{ad_unit}|{ad_network}|{ad_format}|{revenue}", ad, revenue);
    }

    /// <summary>
    /// The method's own name goes into the log line through nameof; renaming it leaves the
    /// analytics event unchanged.
    /// </summary>
    public void LogLoadAdsSuccess(AdResult ad) => LogSuccess(LoadEvent, nameof(LogLoadAdsSuccess), ad);

    public void LogLoadAdsFailed(AdResult ad) => LogFailure(LoadEvent, nameof(LogLoadAdsFailed), ad);

    public void LogShowAdsSuccess(AdResult ad) => LogSuccess(ShowEvent, nameof(LogShowAdsSuccess), ad);

    public void LogShowAdsFailed(AdResult ad) => LogFailure(ShowEvent, nameof(LogShowAdsFailed), ad);

    static string Describe(AdResult ad) => $"adType={ad.adFormat}, adUnitId={ad.adUnitId}, position={ad.placement}";

    static AnalyticsParameter[] ParametersOf(AdResult ad, string result) =>
    [
        new("ad_type", ad.adFormat),
        new("ad_unit_id", ad.adUnitId),
        new("position", ad.placement),
        new("result", result),
    ];

    void LogSuccess(string name, string operation, AdResult ad)
    {
        LogEvent(name, $"{operation}: {Describe(ad)}", ParametersOf(ad, "success"));
    }

    void LogFailure(string name, string operation, AdResult ad)
    {
        // Code 204 with the message "no fill" gives "204 no fill". When both are empty, a single
        // space remains.
        var reason = $"{ad.errorCode} {ad.errorMessage}";
        // A failure carries the same four parameters as a success, followed by the reason.
        LogEvent(name, $"{operation}: {Describe(ad)}, reason={reason}", [.. ParametersOf(ad, "failed"), new("reason", reason)]);
    }

    void LogPayment(string warning, AdResult ad, double value) => LogEvent("ad_paid", warning,
    [
        new("position", ad.placement),
        new("ad_unit", ad.adUnitId),
        new("ad_format", ad.adFormat),
        new("ad_network", ad.networkName),
        new("currency", ad.currency),
        new("value", value),
    ]);
}
