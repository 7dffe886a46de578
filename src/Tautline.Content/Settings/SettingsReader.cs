/*
 * Turns the tree of the settings file into a GameSettings, whose lazy Shipped property calls Read
 * on first use. Read takes the sections apart and leaves the advertising ones to helpers. Several
 * ids are read twice from the same nodes, once for the ad config and once for the table of unit
 * ids, so that both start out equal. A failure here is kept by the Lazy and thrown again at each
 * later use of Shipped.
 */
using Tautline.Game;
using Tautline.Game.Korva.Ads;

namespace Tautline.Content;

static class SettingsReader
{
    /// <summary>
    /// GameSettings passes this to the asset loader, so the two agree on which file Read expects.
    /// </summary>
    public const string Path = "settings.yaml";

    public static GameSettings Read(AssetNode file)
    {
        var firstLevel = file["first-level"];
        var mediation = file["mediation"];
        var secondNetwork = file["second-network"];
        var native = file["native"];
        return new GameSettings
        {
            PrivacySite = $"https://{ReadHost(file["privacy-host"])}",
            FirstLevelWithInterstitials = firstLevel["interstitials"].AsInt(),
            FirstLevelWithCollapsibleBanner = firstLevel["collapsible-banner"].AsInt(),
            FirstLevelWithSpeedSkill = firstLevel["speed-skill"].AsInt(),
            FirstLevelWithStrengthSkill = firstLevel["strength-skill"].AsInt(),
            AdConfig = ReadAdConfig(mediation, secondNetwork),
            AdUnitIds = ReadAdUnitIds(mediation, secondNetwork),
            CollapsibleBannerDelay = secondNetwork["collapsible-delay"].AsFloat(),
            NativeRecords = [.. native.List("records").Select(ReadNativeRecord)],
            NativeFallbackId = native["fallback-id"].AsText(),
            NativePageMinLoad = native["page-needs"].AsInt(),
            HouseAdLink = native["house-ad-link"].AsText(),
            PluginClass = file["plugin-class"].AsText(),
            FrequencyCap = file["local-providers"]["frequency-cap"].AsFloat(),
        };
    }

    /// <summary>
    /// Accepts a bare host name or IP address. A scheme or a path in the text makes the check
    /// return Unknown and raises an error at this node, which keeps the address built from it free
    /// of a doubled scheme or a closing slash.
    /// </summary>
    static string ReadHost(AssetNode node)
    {
        var host = node.AsText();
        return Uri.CheckHostName(host) != UriHostNameType.Unknown ? host : throw node.Error("expected a host name");
    }

    /// <summary>
    /// Keeps the order of the file, which matters because FirstId takes the first entry as the
    /// default.
    /// </summary>
    static string[] ReadIds(AssetNode list) => [.. list.Items.Select(id => id.AsText())];

    /// <summary>
    /// An empty list gives an empty string, not null or an exception.
    /// </summary>
    static string FirstId(AssetNode list) => ReadIds(list).FirstOrDefault("");

    /// <summary>
    /// The two banner fields hold a whole list in one string, one id to a line: "a" and "b" become
    /// "a\nb". Whoever reads them has to split them again, and an empty list gives an empty string.
    /// </summary>
    static SOAdConfig ReadAdConfig(AssetNode mediation, AssetNode secondNetwork) => new()
    {
        maxRetryCount = mediation["max-retries"].AsInt(),
        intervalBetweenAds = mediation["seconds-between-ads"].AsFloat(),
        sdkKey = mediation["sdk-key"].AsText(),
        appOpenId = mediation["app-open"].AsText(),
        interstitialId = mediation["interstitial"].AsText(),
        rewardedAdId = mediation["rewarded"].AsText(),
        enableBanner = mediation["banner"]["enabled"].AsBool(),
        bannerId = mediation["banner"]["id"].AsText(),
        enableMrec = mediation["mrec"]["enabled"].AsBool(),
        mrecAdId = mediation["mrec"]["id"].AsText(),
        enableAdmobBanners = secondNetwork["banners-enabled"].AsBool(),
        adaptiveBannerId = string.Join('\n', ReadIds(secondNetwork["adaptive-banner"])),
        collapsibleBannerId = string.Join('\n', ReadIds(secondNetwork["collapsible-banner"])),
    };

    /// <summary>
    /// Of the banner lists only the first id is taken here; the rest are found in the ad config
    /// alone. A run's copy of that config may change later, while these ids stay as they were read.
    /// </summary>
    static AdUnitIds ReadAdUnitIds(AssetNode mediation, AssetNode secondNetwork) => new()
    {
        applovinBanner = mediation["banner"]["id"].AsText(),
        applovinAppOpen = mediation["app-open"].AsText(),
        applovinInter = mediation["interstitial"].AsText(),
        applovinReward = mediation["rewarded"].AsText(),
        applovinMrec = mediation["mrec"]["id"].AsText(),
        admobAdaptiveBannerDefault = FirstId(secondNetwork["adaptive-banner"]),
        admobCollapsibleBannerDefault = FirstId(secondNetwork["collapsible-banner"]),
        admobTestBanner = secondNetwork["test-banner"].AsText(),
        admobTestNative = secondNetwork["test-native"].AsText(),
    };

    static AdMobNativeAdConfigPool.NativeAdConfig ReadNativeRecord(AssetNode record)
    {
        // The arguments go by position: key, refresh interval, ids. A record with an empty list of
        // ids is let through with an empty array.
        return new(record["key"].AsText(), record["refresh-interval"].AsFloat(), ReadIds(record["ids"]));
    }
}
