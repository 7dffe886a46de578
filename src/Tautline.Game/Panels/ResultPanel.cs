using Tautline.Game.Ui;
using Tautline.Game.Utils;

namespace Tautline.Game.Panels;

/// <summary>
/// What the win and lose screens share: the large ad while they are up, and a way to decline that shows itself late.
/// </summary>
public abstract class ResultPanel : Panel
{
    const float DeclineDelay = 2;
    const float DeclineFadeTime = 0.3f;

    /// <summary>Seconds from the showing until a way to decline that shows itself late has come in.</summary>
    protected const float LateDeclineComesIn = DeclineDelay + DeclineFadeTime;

    CancellationTokenSource _showing = new();

    public required GameEvent<string> event_RewardedAdsShow { get; init; }
    public required GameEvent event_MrecAdsShow { get; init; }
    public required GameEvent event_BannerAdsShow { get; init; }

    protected GraphicMotion Motion { get; } = new();

    /// <summary>Cancelled when the screen closes, so that no delayed step of one showing falls into the next.</summary>
    protected CancellationToken Showing => _showing.Token;

    public override void Show()
    {
        event_MrecAdsShow.Raise();
        ShowTitle().Forget();
        base.Show();
    }

    public override void Hide()
    {
        _showing.Cancel();
        _showing = new CancellationTokenSource();
        Motion.Stop();
        event_BannerAdsShow.Raise();
        base.Hide();
    }

    protected abstract Task ShowTitle();

    /// <summary>Only the picture waits: its button can be pressed from the start.</summary>
    protected void FadeInLate(Graphic decline)
    {
        decline.Alpha = 0;
        this.ActionDelay(() => Motion.Track(decline.FadeTo(1, DeclineFadeTime)), DeclineDelay, Showing).Forget();
    }
}
