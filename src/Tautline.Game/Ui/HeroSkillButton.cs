/*
 * Draws a skill button from the values its caller pushes in, and makes it pulse. SetState switches
 * between a charge count, an ad offer and a loading sign, while SetCount and SetCountDownProgress
 * touch only their own part. The pulse is a routine that starts tweens, and SetAnimationActive
 * ends both before it begins a new one.
 */
namespace Tautline.Game.Ui;

/// <summary>A skill's button: its charges, its countdown ring, and the offer of more charges for an ad.</summary>
public sealed class HeroSkillButton : Component
{
    const float LoadingSecondsPerTurn = 5;
    const int ShortestFirstPause = 2;
    const int LongestFirstPause = 4;
    const float PulseScale = 1.1f;
    const float PulseTime = 0.25f;
    const float PulseInterval = 3;

    /// <summary>
    /// Null until OnCreate has run; before that SetAnimationActive starts nothing, and OnStart
    /// begins the pulse later.
    /// </summary>
    Vector3? _initScale;
    Routine? _pulse;
    Tween? _animationTweener;
    int _slotGetByRewardedAds;

    public required PushButton button { get; init; }
    public required Image countDownImage { get; init; }
    public required Image countContainerImage { get; init; }
    public required Label countText { get; init; }
    public required Image adRewardedIcon { get; init; }
    public required Label adRewardedText { get; init; }
    public required Image loadingAdsImage { get; init; }
    public required Label adText { get; init; }

    public void AddListener(Action action) => button.Clicked += action;

    public void SetSlotGetByRewardedAds(int slot) => _slotGetByRewardedAds = slot;

    public void SetState(int count, bool rewardedAdsReady)
    {
        // With charges left the count shows; at zero or below, either the ad offer or the loading
        // sign does, by rewardedAdsReady.
        var empty = count <= 0;
        adRewardedIcon.GameObject.SetActive(empty && rewardedAdsReady);
        adRewardedText.GameObject.SetActive(empty && rewardedAdsReady);
        // The stored slot count reaches the label only here, so SetSlotGetByRewardedAds has to
        // come before SetState.
        adRewardedText.Text = $"+{_slotGetByRewardedAds}";
        loadingAdsImage.GameObject.SetActive(empty && !rewardedAdsReady);
        adText.GameObject.SetActive(empty && !rewardedAdsReady);
        countContainerImage.GameObject.SetActive(!empty);
        SetCountDownProgress(0);
        SetCount(count);
    }

    public void SetCount(int count) => countText.Text = $"{count}";

    public void SetCountDownProgress(float progress) => countDownImage.FillAmount = progress;

    public void SetAnimationActive(bool val)
    {
        _animationTweener?.Kill();
        _pulse?.Stop();
        if (_initScale is not { } restingScale)
        {
            return;
        }

        button.Transform.LocalScale = restingScale;
        if (val && GameObject.IsActive)
        {
            _pulse = StartRoutine(Pulse(restingScale));
        }
    }

    protected override void OnCreate() => _initScale = button.Transform.LocalScale;

    protected override void OnStart()
    {
        loadingAdsImage.Transform.Spin(LoadingSecondsPerTurn);
        SetAnimationActive(true);
    }

    IEnumerable<Wait> Pulse(Vector3 restingScale)
    {
        yield return Wait.UnscaledSeconds(Chance.Cosmetic.Next(ShortestFirstPause, LongestFirstPause + 1));
        while (true)
        {
            // Growing and shrinking take 0.25 seconds each, which leaves about 2.5 of the 3-second
            // interval at rest.
            ScaleButton(restingScale * PulseScale).OnComplete(() => ScaleButton(restingScale));
            yield return Wait.UnscaledSeconds(PulseInterval);
        }
    }

    /// <summary>
    /// Keeps the latest tween, growing or shrinking, so that SetAnimationActive can kill whichever
    /// runs.
    /// </summary>
    Tween ScaleButton(Vector3 scale) => _animationTweener = button.Transform.ScaleTo(scale, PulseTime).Unscaled();
}
