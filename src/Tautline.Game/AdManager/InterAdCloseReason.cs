namespace Tautline.Game;

/// <summary>How a request for one of the general ad manager's interstitials ended.</summary>
public enum InterAdCloseReason
{
    /// <summary>Ads are switched off, or the second network holds no interstitial.</summary>
    None,

    Unloaded,

    /// <summary>The gate between interstitials is closed.</summary>
    Interval,

    ShowFailed,
    ShowSucceeded,
}
