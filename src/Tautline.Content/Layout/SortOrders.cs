/*
 * Fixes which canvas covers which: a higher number lies on top, and the gaps leave room for more
 * layers.
 */
namespace Tautline.Content;

/// <summary>The game's canvases from the bottom up.</summary>
public static class SortOrders
{
    public const int Level = 0;
    public const int Screens = 10;
    public const int NativeAdPage = 14;
    public const int Banners = 15;
    public const int Transition = 20;
    public const int Loading = 30;
    public const int FullScreenAds = 100;
    public const int AdNotice = 110;
}
