/*
 * Sets up the speed and strength skills and ties them to levels, ads and clicks. OnCreate builds
 * one HeroSkill for each and puts both in an array, so that the rest of the code can treat them
 * alike. OnStartLevel shows the buttons and passes running buffs to the new hero, while
 * OnFinishLevel freezes the countdowns and hides the buttons. A rewarded ad comes back through
 * OnEventRewardedAdsSuccessResponse, either as a revival or as new charges. The manager also picks
 * the enemy for a thrown object.
 */
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Ui;

namespace Tautline.Game.Managers;

/// <summary>Runs the two skill buttons: a click spends a charge on a timed buff, or asks for an ad that brings more.</summary>
public sealed partial class HeroSkillManager : SingletonMonoBehaviour<HeroSkillManager>
{
    /// <summary>
    /// Filled by OnCreate, as is the array below, which holds these same two objects. A change of
    /// TimeLeft is therefore seen through either.
    /// </summary>
    HeroSkill _speed = null!;
    HeroSkill _strength = null!;
    HeroSkill[] _skills = [];

    /// <summary>A level is being played, so the countdowns run.</summary>
    bool _active = true;

    /// <summary>
    /// Kept so that a button can be redrawn at any moment, for instance when a buff ends, without
    /// asking the ad side again.
    /// </summary>
    bool _rewardedAdsReady;

    public required IReadOnlyList<AudioClip> skillSfx { get; init; }
    public float buffSpeedTime { get; init; } = 40;
    public required ParticleSystem speedLines { get; init; }
    public required HeroSkillButton buffSpeedButton { get; init; }
    public float buffStrengthTime { get; init; } = 30;
    public required HeroSkillButton buffStrengthButton { get; init; }
    public required SharedVariable<int> skill_SpeedBuffCount { get; init; }
    public required SharedVariable<int> skill_StrengthBuffCount { get; init; }
    public required SharedVariable<int> game_CurrentLevelId { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelBuffSpeedAvailable { get; init; }
    public required SharedVariable<int> remoteConfig_MinLevelBuffStrengthAvailable { get; init; }
    public required GameEvent<string> event_RewardedAdsShow { get; init; }
    public required GameEvent event_SaveData { get; init; }

    /// <summary>Tells of an ad that was loaded before this manager existed to hear of it.</summary>
    public required SharedVariable<bool> var_RewardedAdLoaded { get; init; }

    /// <summary>
    /// A dead hero counts as none, so callers need a single null check before they give or take a
    /// buff.
    /// </summary>
    static Hero? CurrentHero => LevelManager.Instance.currentHero is { IsAlive: true } hero ? hero : null;

    public void BuffSpeed() => Use(_speed);

    public void BuffStrength() => Use(_strength);

    public void OnStartLevel()
    {
        _active = true;
        SetButtonsState();
        SetButtonsSkillActive(true);
        // Every animation is switched on first, and HandOverBuffs then switches it off again for
        // the skills that still run. The other way round, a running skill would be animated.
        foreach (var skill in _skills)
        {
            skill.Button.SetAnimationActive(true);
        }

        HandOverBuffs();
    }

    /// <summary>A buff that is still running keeps its time for the next start.</summary>
    public void OnFinishLevel()
    {
        // Stops Update without touching TimeLeft: a buff with 12 s left still has 12 s when
        // OnStartLevel sets the flag again.
        _active = false;
        SetButtonsSkillActive(false);
        speedLines.GameObject.SetActive(false);
    }

    public void OnEventRewardedAdsSuccessResponse(AdResult result)
    {
        // Revival is tested before the placements. ClearBuffs must come before OnStartLevel, which
        // would otherwise hand the running buffs to the revived hero. A result that matches
        // neither case is ignored.
        if (GameManager.Instance.HasRevivedFor(result))
        {
            ClearBuffs();
            OnStartLevel();
        }
        else if (Array.Find(_skills, skill => skill.Placement == result.placement) is { } rewarded)
        {
            Refill(rewarded);
        }
    }

    public void OnRewardedAdsReady()
    {
        _rewardedAdsReady = true;
        SetButtonsState();
    }

    /// <summary>The nearest enemy that the player can see and that is neither a boss nor limp; the first of equals.</summary>
    public Enemy? GetTargetEnemyWhenThrowObject()
    {
        if (CurrentHero is not { } hero)
        {
            return null;
        }

        // MinBy gives null when no enemy passes the filters, so a caller has to expect no target
        // even with a living hero.
        return LevelManager.Instance.currentEnemies
            .Where(enemy => enemy is { isDead: false, RagDollEnable: false } and not BossEnemy)
            .Where(enemy => CameraManager.Instance.CheckObjectIsVisible(enemy.GetCollider()))
            .MinBy(enemy => Vector3.Distance(enemy.chest.Position, hero.chest.Position));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once here to catch an ad that is already loaded; later ones arrive through
        // OnRewardedAdsReady.
        _rewardedAdsReady = var_RewardedAdLoaded.Value;
        _speed = DescribeSpeedSkill();
        _strength = DescribeStrengthSkill();
        _skills = [_speed, _strength];
        buffSpeedButton.AddListener(BuffSpeed);
        buffStrengthButton.AddListener(BuffStrength);
        foreach (var skill in _skills)
        {
            skill.Button.SetSlotGetByRewardedAds(skill.ChargesPerAd);
        }

        // The buttons stay hidden until OnStartLevel shows those that the level allows.
        SetButtonsSkillActive(false);
    }

    /// <summary>
    /// The buff actions take the hero as an argument instead of holding one, since each level start
    /// brings a new hero. Charges and MinLevel are shared variables whose values are read at use,
    /// whereas Duration is fixed here.
    /// </summary>
    HeroSkill DescribeSpeedSkill() => new()
    {
        Placement = AdPlacement.BuffSpeed,
        Duration = buffSpeedTime,
        Button = buffSpeedButton,
        Charges = skill_SpeedBuffCount,
        ChargesPerAd = Constants.SpeedBuffCountGetByAds,
        MinLevel = remoteConfig_MinLevelBuffSpeedAvailable,
        GiveBuff = hero => hero.BuffSpeed(),
        TakeBuff = hero => hero.EndBuffSpeed(),
    };

    HeroSkill DescribeStrengthSkill() => new()
    {
        Placement = AdPlacement.BuffStrength,
        Duration = buffStrengthTime,
        Button = buffStrengthButton,
        Charges = skill_StrengthBuffCount,
        ChargesPerAd = Constants.StrengthBuffCountGetByAds,
        MinLevel = remoteConfig_MinLevelBuffStrengthAvailable,
        GiveBuff = hero => hero.BuffStrength(),
        TakeBuff = hero => hero.EndBuffStrength(),
    };

    void Refill(HeroSkill skill)
    {
        // Added to what is left, then saved, and only then shown. The animation comes back on at
        // the end because Use switched it off when it asked for the ad.
        skill.Charges.Value += skill.ChargesPerAd;
        event_SaveData.Raise();
        SetButtonsState();
        skill.Button.SetAnimationActive(true);
    }

    void SetButtonsState()
    {
        foreach (var skill in _skills)
        {
            skill.RefreshButton(_rewardedAdsReady);
        }
    }

    void SetButtonsSkillActive(bool value)
    {
        foreach (var skill in _skills)
        {
            // The minimum level itself is included: with a minimum of 5 the button is hidden on
            // level 4 and shown on level 5. False hides it on any level.
            skill.Button.GameObject.SetActive(value && game_CurrentLevelId.Value >= skill.MinLevel.Value);
        }
    }
}
