using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Services;

namespace Tautline.Driving;

// The sample ads, as a player meets them.
public sealed partial class GameDriver
{
    public LocalServices Services => Game.Services;

    /// <summary>The web pages that the game has opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>A full-screen ad, the native-ad page or a provider's dialog stands between the player and the game.</summary>
    public bool IsAdUp => Services.Stage.Modal is not null || IsNativePageUp;

    public bool IsNativePageUp => Game.Runtime.Singletons.Find<NativeAdViewEngage>()?.GameObject.IsActive ?? false;

    /// <summary>
    /// Waits for a full-screen ad, the native-ad page or a provider's dialog to offer its close button, and taps it.
    /// </summary>
    public void CloseAd()
    {
        Press(AdParts.CloseButton);

        // An ad closed at once is not reported before its showing is, and the game may answer that with another.
        Run(Switchboard.UsualDelay + 2 * FrameTime);
    }

    /// <summary>Closes one ad after another until none is up, which may be at once.</summary>
    public void CloseAnyAds()
    {
        while (IsAdUp)
        {
            RunUntil(() => !IsAdUp || CanPress(AdParts.CloseButton));
            if (IsAdUp)
            {
                CloseAd();
            }
        }
    }
}
