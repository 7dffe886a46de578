using Tautline.Game.Korva.Ads;

namespace Tautline.Game;

/// <summary>A transparent placeholder in a screen. While it is enabled the plugin's MREC is shown, fitted over it.</summary>
public sealed class MrecProxyImage : Component
{
    Image image => GameObject.Get<Image>();

    RectTransform rectTransform => GameObject.Get<RectTransform>();

    public void ReplicateSizeAndPosition()
    {
        var manager = AppLovinAdsManager.Instance;
        var size = ApplovinMaxUtils.MrecSize * manager.mediation.ScreenDensity;
        var placeholder = rectTransform.ScreenRect;
        var center = placeholder.Center;

        manager.UpdateMrecPositionAndSize(size.X, size.Y, center.X - size.X / 2, Screen.Height - (center.Y + size.Y / 2));
        manager.UpdateMrecScale(Math.Min(placeholder.Width / size.X, placeholder.Height / size.Y));
    }

    protected override void OnCreate() => image.Color = default;

    // A screen may be shown with no ad services behind it, and may outlive them at the end of the run.
    protected override void OnEnable()
    {
        if (Runtime.Current.Singletons.Find<AppLovinAdsManager>() is { } manager)
        {
            manager.ShowMrec();
            ReplicateSizeAndPosition();
        }
    }

    protected override void OnDisable() => Runtime.Current.Singletons.Find<AppLovinAdsManager>()?.HideMrec();
}
