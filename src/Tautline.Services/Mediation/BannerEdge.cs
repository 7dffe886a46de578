namespace Tautline.Services;

/// <summary>The edge of the screen on which a banner is centred.</summary>
public enum BannerEdge
{
    Bottom,
    Top,
}
