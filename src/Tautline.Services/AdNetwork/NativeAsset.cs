namespace Tautline.Services;

/// <summary>The pieces of a native ad that a scene object can stand for.</summary>
public enum NativeAsset
{
    Icon,
    AdChoicesLogo,
    Headline,
    Advertiser,
    Body,
    CallToAction,
    Store,
    Price,
}
