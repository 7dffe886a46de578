/*
 * For combines values from the game settings with the sample products and the remote configuration
 * text. Both files are read through a Lazy on the first call, and later calls get the same array
 * and text again.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>Reads what the local providers serve: the sample products and the shipped remote configuration.</summary>
public static class ProviderStock
{
    public const string ArtFolder = "ads";

    const string ProductsPath = "sample-products.yaml";

    /// <summary>
    /// A Lazy made this way also keeps an exception: if the file or one product in it is wrong,
    /// each later call of For fails with the same error.
    /// </summary>
    static readonly Lazy<SampleProduct[]> Products =
        new(() => AssetFiles.ReadYaml(ProductsPath, file => file.Items.Select(ReadProduct).ToArray()));

    static readonly Lazy<string> RemoteConfig = new(() => AssetFiles.ReadText(LocalRemoteConfig.FileName));

    public static LocalServiceSettings For(GameSettings settings) => new()
    {
        Products = Products.Value,
        AdChoicesLogo = Art.Load($"{ArtFolder}/info"),
        FrequencyCap = settings.FrequencyCap,
        PluginClass = settings.PluginClass,
        ShippedRemoteConfig = RemoteConfig.Value,
    };

    /// <summary>
    /// AsArtName adds the folder and checks the file, so a picture called "kite" needs
    /// art/ads/kite.svg among the assets, or reading stops with an error at that node.
    /// </summary>
    static SampleProduct ReadProduct(AssetNode node) => new()
    {
        Name = node["name"].AsText(),
        Tagline = node["tagline"].AsText(),
        Maker = node["maker"].AsText(),
        CallToAction = node["action"].AsText(),
        Price = node["price"].AsText(),
        Rating = node["rating"].AsFloat(),
        Picture = Art.Load(node["picture"].AsArtName(ArtFolder)),
        Ground = node["ground"].AsColor(),
        Accent = node["accent"].AsColor(),
    };
}
