namespace Tautline.Services;

/// <summary>What the local providers are stocked with.</summary>
public sealed record LocalServiceSettings
{
    /// <summary>Advertised in turn.</summary>
    public required IReadOnlyList<SampleProduct> Products { get; init; }

    public required Sprite AdChoicesLogo { get; init; }

    /// <inheritdoc cref="SampleStage.FrequencyCap"/>
    public required float FrequencyCap { get; init; }

    /// <summary>The qualified name under which the plugin's stand-in answers.</summary>
    public required string PluginClass { get; init; }

    /// <summary>The JSON that is fetched when the player has no file of their own.</summary>
    public required string ShippedRemoteConfig { get; init; }
}
