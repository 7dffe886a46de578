namespace Tautline.Content;

/// <summary>The game's canvases from the bottom up. Ads lie above them all.</summary>
public static class SortOrders
{
    public const int Level = 0;
    public const int Screens = 10;
    public const int Transition = 20;
    public const int Loading = 30;
}
