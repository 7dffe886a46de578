using Tautline.Game.Characters;
using Tautline.Game.Ui;

namespace Tautline.Game.Managers;

/// <summary>One of the hero's skills: its saved charges, its button, and the countdown of its buff.</summary>
sealed class HeroSkill
{
    /// <summary>What ads and analytics call the skill.</summary>
    public required string Placement { get; init; }

    public required float Duration { get; init; }
    public required HeroSkillButton Button { get; init; }
    public required SharedVariable<int> Charges { get; init; }
    public required int ChargesPerAd { get; init; }
    public required SharedVariable<int> MinLevel { get; init; }
    public required Action<Hero> GiveBuff { get; init; }
    public required Action<Hero> TakeBuff { get; init; }

    public float TimeLeft { get; private set; }

    public bool IsRunning => TimeLeft > 0;

    /// <summary>Sets the countdown and the ring on the button that shows it.</summary>
    public void SetTimeLeft(float seconds)
    {
        TimeLeft = MathF.Max(seconds, 0);
        Button.SetCountDownProgress(TimeLeft / Duration);
    }

    public void RefreshButton(bool rewardedAdsReady) => Button.SetState(Charges.Value, rewardedAdsReady);
}
