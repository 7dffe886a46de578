namespace Tautline.Services;

/// <summary>The forms of an ad that shares the screen with the game. Where two overlap, the one listed later is seen.</summary>
public enum SampleShape
{
    Banner,
    ExpandedBanner,
    Rectangle,
}
