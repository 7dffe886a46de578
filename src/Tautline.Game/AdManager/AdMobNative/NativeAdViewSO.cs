namespace Tautline.Game;

/// <summary>A house ad, shown by a view until its first real ad. Its call to action opens the link.</summary>
public sealed record NativeAdViewSO(NativeAdData data, string url);
