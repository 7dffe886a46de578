namespace Tautline.Services;

/// <summary>A loaded native ad: loose assets that the game lays out itself. Any of them may be missing.</summary>
public interface INativeAd : INetworkAd
{
    Sprite? Icon { get; }

    Sprite? AdChoicesLogo { get; }

    double StarRating { get; }

    string? GetText(NativeAsset asset);

    /// <summary>
    /// Names the object that shows an asset, for tracking. It needs a <see cref="NativeAdCollider"/> to be taken.
    /// </summary>
    bool Register(NativeAsset asset, GameObject view);
}
