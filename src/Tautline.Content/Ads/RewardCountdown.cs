/*
 * Sets the ring from the time left on each pass, and when the number of whole seconds changes,
 * rewrites the number and chooses between the Waiting and Closable boxes.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>Shows how long a rewarded sample ad has still to run, and then its ways out.</summary>
sealed class RewardCountdown(SampleModal ad) : Component, ILateUpdatable
{
    /// <summary>
    /// Starts at 0, so a first pass with time left counts as a change and sets both boxes.
    /// </summary>
    int _secondsShown;

    public required Image Ring { get; init; }
    public required Label Number { get; init; }
    public required GameObject Waiting { get; init; }
    public required GameObject Closable { get; init; }

    public void LateUpdate()
    {
        Ring.FillAmount = ad.SecondsLeft / SampleModal.RewardSeconds;
        var seconds = (int)MathF.Ceiling(ad.SecondsLeft);
        // CanClose is read only when the number changes. With 0.4 seconds left the number is still
        // 1, so the last change comes at 0, and CanClose must be true by then.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            Number.Text = $"{seconds}";
            Waiting.SetActive(!ad.CanClose);
            Closable.SetActive(ad.CanClose);
        }
    }

    protected override void OnCreate() => LateUpdate();
}
