namespace Tautline.Services;

/// <summary>The screen orientation for which an anchored adaptive banner is sized.</summary>
public enum BannerOrientation
{
    Landscape,
    Portrait,
}
