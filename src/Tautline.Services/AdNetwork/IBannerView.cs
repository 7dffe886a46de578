namespace Tautline.Services;

/// <summary>A banner of the second network.</summary>
public interface IBannerView : INetworkAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    float HeightInPixels { get; }

    /// <summary>The extra "collapsible" asks for a banner that opens large until the player folds it.</summary>
    void Load(IReadOnlyDictionary<string, string>? extras = null);

    void Show();

    void Hide();
}
