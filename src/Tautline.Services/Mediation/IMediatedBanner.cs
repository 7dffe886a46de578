namespace Tautline.Services;

/// <summary>The mediation service's banner. It starts loading when it is created and stays hidden until it is shown.</summary>
public interface IMediatedBanner : IMediatedAd
{
    /// <summary>The height of a banner as wide as the screen, in density-independent units.</summary>
    float AdaptiveHeight { get; }

    void Create(string adUnitId, BannerEdge edge);

    void SetPosition(string adUnitId, BannerEdge edge);

    void SetBackgroundColor(string adUnitId, Color color);

    void SetExtraParameter(string adUnitId, string name, string value);

    void StartAutoRefresh(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
