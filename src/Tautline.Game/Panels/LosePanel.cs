/*
 * Sets out the buttons by the number of losses, then brings the title in with a sound. Show
 * chooses the buttons and the length of the entrance before the base class raises the ad event and
 * starts ShowTitle. Retry closes the screen itself, while Revive only asks for the ad and leaves
 * it open.
 */
using Tautline.Game.Managers;

namespace Tautline.Game.Panels;

/// <summary>Offers a retry, and after repeated losses a revive for an ad.</summary>
public sealed class LosePanel : ResultPanel
{
    const int LossesForRevive = 2;
    const float SoundDelay = 0.3f;
    const float TitleDelayAfterSound = 0.2f;
    const float TitleZoom = 3;
    const float TitleTime = 0.5f;
    /// <summary>
    /// 0.3 + 0.2 + 0.5 makes 1 second. It must follow the steps of ShowTitle, since Show uses it to
    /// tell when the entrance is over.
    /// </summary>
    const float TitleComesIn = SoundDelay + TitleDelayAfterSound + TitleTime;

    public required PushButton retryButton { get; init; }
    public required PushButton reviveButton { get; init; }

    /// <summary>A button with a label.</summary>
    public required PushButton noThanksButton { get; init; }

    public required Image failImage { get; init; }
    public required SharedVariable<int> var_LoseCount { get; init; }

    protected override bool OnlyWaitsForPlayer => true;

    public override void Show()
    {
        // One loss shows only the retry button. From two on, the revive and decline buttons take
        // its place.
        var offersRevive = var_LoseCount.Value >= LossesForRevive;
        retryButton.GameObject.SetActive(!offersRevive);
        reviveButton.GameObject.SetActive(offersRevive);
        noThanksButton.GameObject.SetActive(offersRevive);
        if (offersRevive)
        {
            FadeInLate(noThanksButton.GameObject.GetInChildren<Label>());
        }

        // The longer entrance counts: 1 second with a plain retry, 2.3 with the late decline.
        ComesInFor(Math.Max(TitleComesIn, offersRevive ? LateDeclineComesIn : 0));
        base.Show();
    }

    public void Retry()
    {
        GameManager.Instance.Retry();
        Hide();
    }

    /// <summary>The game flow hears the ad's answer, and hides this screen.</summary>
    public void Revive() => event_RewardedAdsShow.Raise(AdPlacement.Revive);

    protected override void OnCreate()
    {
        retryButton.Clicked += Retry;
        noThanksButton.Clicked += Retry;
        reviveButton.Clicked += Revive;
    }

    protected override async Task ShowTitle()
    {
        // Runs before the first wait, so the title from an earlier showing isn't seen.
        failImage.GameObject.SetActive(false);
        await Delay(SoundDelay, Showing);
        SoundManager.Instance.PlaySfx(Sfx.Lose);
        await Delay(TitleDelayAfterSound, Showing);
        failImage.GameObject.SetActive(true);
        Motion.Set(failImage, alpha: 0, TitleZoom);
        Motion.To(failImage, alpha: 1, scale: 1, TitleTime, Ease.OutCubic, Ease.OutCubic);
    }
}
