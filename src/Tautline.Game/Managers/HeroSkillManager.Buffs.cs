/*
 * Carries a skill from the click to the end of its buff. Use either raises the ad event or hands
 * over to StartBuff, which spends a charge and sets the countdown that Update then lowers frame by
 * frame until EndBuff takes the buff off the hero. The countdown in each HeroSkill is the sole
 * record of whether a buff runs, so it has to be set before anything that asks IsRunning.
 * HandOverBuffs and ClearBuffs serve the level start and the revival in the other half of the
 * class.
 */
using Tautline.Game.Characters;

namespace Tautline.Game.Managers;

// A buff from its start through its countdown to its end. The two are independent and may run together.
public sealed partial class HeroSkillManager : IUpdatable
{
    const float ZoomTime = 0.25f;

    bool IsAnyBuffRunning => _speed.IsRunning || _strength.IsRunning;

    /// <summary>Counts in game time, so a buff lasts longer while the player aims.</summary>
    public void Update()
    {
        if (!_active || !IsAnyBuffRunning || CurrentHero is not { } hero)
        {
            return;
        }

        // One buff at most ends per frame. The return skips the speed lines below because EndBuff
        // has already switched them, and a skill later in the array is counted down again from the
        // next frame.
        foreach (var skill in _skills)
        {
            if (skill.IsRunning && CountDown(skill))
            {
                EndBuff(skill, playShockWaveVfx: true);
                return;
            }
        }

        speedLines.Transform.Position = hero.chest.Position with { X = 0 };
        speedLines.GameObject.SetActive(_speed.IsRunning);
    }

    /// <summary>Returns whether the time is up.</summary>
    static bool CountDown(HeroSkill skill)
    {
        // SetTimeLeft stops at zero, so 0.01 s left and a frame of 0.02 s give exactly 0, and the
        // buff counts as over.
        skill.SetTimeLeft(skill.TimeLeft - Time.DeltaTime);
        return !skill.IsRunning;
    }

    void Use(HeroSkill skill)
    {
        if (skill.IsRunning)
        {
            return;
        }

        skill.Button.SetAnimationActive(false);
        if (skill.Charges.Value <= 0)
        {
            event_RewardedAdsShow.Raise(skill.Placement);
        }
        else if (CurrentHero is { } hero)
        {
            StartBuff(skill, hero);
        }
    }

    void StartBuff(HeroSkill skill, Hero hero)
    {
        VfxManager.Instance.PlayShockWave(hero.chest.GameObject, reverse: false);
        CameraManager.Instance.ChangeMainOrthographicSizeWhenHeroUseSkill(ZoomTime);
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
        SoundManager.Instance.PlaySfx(skillSfx, 1);

        skill.SetTimeLeft(skill.Duration);
        // The charge is gone before the save event is raised, so a listener that reads the count
        // finds the lowered one.
        skill.Charges.Value--;
        event_SaveData.Raise();
        skill.Button.SetCount(skill.Charges.Value);
        skill.GiveBuff(hero);
        FirebaseController.Instance.LogEventUseSkill(skill.Placement, game_CurrentLevelId.Value);
    }

    /// <summary>Every start has a fresh hero, who gets the buffs that outlived the last level.</summary>
    void HandOverBuffs()
    {
        if (CurrentHero is not { } hero)
        {
            return;
        }

        foreach (var skill in _skills.Where(skill => skill.IsRunning))
        {
            skill.Button.SetAnimationActive(false);
            skill.GiveBuff(hero);
            CameraManager.Instance.ChangeMainOrthographicSizeWhenHeroUseSkill(ZoomTime);
        }
    }

    void EndBuff(HeroSkill skill, bool playShockWaveVfx)
    {
        // Zeroed first, because the speed lines here and IsAnyBuffRunning below must no longer
        // count this skill.
        skill.SetTimeLeft(0);
        speedLines.GameObject.SetActive(_speed.IsRunning);
        skill.RefreshButton(_rewardedAdsReady);
        skill.Button.SetAnimationActive(true);
        if (CurrentHero is not { } hero)
        {
            return;
        }

        skill.TakeBuff(hero);
        // The zoom is shared by both buffs: if speed ends while strength has 10 s left, the camera
        // stays as it is until strength ends too.
        if (!IsAnyBuffRunning && !GameManager.Instance.finishLevel)
        {
            PlayEndEffects(hero, playShockWaveVfx);
        }
    }

    static void PlayEndEffects(Hero hero, bool playShockWaveVfx)
    {
        if (playShockWaveVfx)
        {
            VfxManager.Instance.PlayShockWave(hero.chest.GameObject, reverse: false);
        }

        CameraManager.Instance.ResetMainOrthographicSize(ZoomTime);
        VibrateManager.Instance.Vibrate(HapticPreset.LightImpact);
    }

    void ClearBuffs()
    {
        foreach (var skill in _skills.Where(skill => skill.IsRunning))
        {
            EndBuff(skill, playShockWaveVfx: false);
        }

        // EndBuff leaves the camera alone when there is no living hero or the level is finished,
        // so it is reset here in any case.
        CameraManager.Instance.ResetMainOrthographicSize(ZoomTime);
    }
}
