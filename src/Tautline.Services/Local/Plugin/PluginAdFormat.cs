namespace Tautline.Services;

/// <summary>What sets the plugin's two kinds of view apart. Their messages are named after <paramref name="Name"/>.</summary>
sealed record PluginAdFormat(string Name, SampleShape Shape, ServiceCall LoadCall, double Revenue)
{
    public static PluginAdFormat Mrec { get; } = new(nameof(Mrec), SampleShape.Rectangle, ServiceCall.LoadMrec, 0.002);

    public static PluginAdFormat Native { get; } = new(nameof(Native), SampleShape.Banner, ServiceCall.LoadPluginNative, 0.003);
}
