/*
 * Checks the speed and strength buffs: when their buttons appear, how charges are spent and earned
 * through rewarded ads, how long a buff runs and what becomes of it on retry and revive. Charges
 * and level limits live in the game's shared values, and ad results arrive as events that the
 * tests raise themselves. The view size shows whether a buff is running, since it is 1.2 times
 * wider until the last one ends.
 */
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class SkillTests : HeroTest
{
    static HeroSkillManager Skills => HeroSkillManager.Instance;

    static float ViewSize => CameraManager.Instance.mainCamera.OrthographicSize;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    public void Each_button_appears_at_its_level(int level, bool speed, bool strength)
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(level, Room()));
        // The limits are set before the level starts. The cases at levels 3 and 5 show that a
        // level equal to the limit is enough.
        game.Shared.remoteConfig_MinLevelBuffSpeedAvailable.Value = 3;
        game.Shared.remoteConfig_MinLevelBuffStrengthAvailable.Value = 5;

        game.StartLevel();

        Assert.Equal((speed, strength), (game.CanPress(SpeedSkill), game.CanPress(StrengthSkill)));
    }

    [Fact]
    public void Buffs_spend_one_saved_charge_and_the_view_narrows_when_the_last_ends()
    {
        Start();
        var usualView = ViewSize;
        Game.Press(SpeedSkill);
        // The second press comes while the buff runs and must not start or extend anything.
        Game.Press(SpeedSkill);
        Game.Press(StrengthSkill);
        Assert.Equal((0, 0), (Game.Saved!.SpeedBuffCount, Game.Saved.StrengthBuffCount));

        Game.Run(29.5f);
        Assert.Equal((10f, true), (Hero.speed, Hero.isBuffStrength));
        Game.Run(1);
        // After 30.5 seconds strength has ended but speed still runs, so the view stays wide. It
        // narrows only when speed ends too, before 40.5 seconds.
        Assert.Equal((10f, false, 1.2f * usualView), (Hero.speed, Hero.isBuffStrength, ViewSize));
        Game.Run(10);
        Assert.Equal((8f, false, usualView), (Hero.speed, Skills.speedLines.GameObject.IsActive, ViewSize));
    }

    [Fact]
    public void An_empty_button_asks_for_an_ad_that_brings_charges_but_no_buff()
    {
        Start();
        List<string> requests = [];
        Game.Shared.event_RewardedAdsShow.Listen(Hero, requests.Add);
        Game.Shared.skill_StrengthBuffCount.Value = 0;

        Game.Press(StrengthSkill);
        // Assert.Single checks that one ad was asked for and supplies its placement, which ties
        // the reward to the strength button.
        Game.Shared.e_RewardedAd_ShowSuccess.Raise(new AdResult { placement = Assert.Single(requests) });

        // The ad brings two strength charges, while the speed charge stays at one.
        Assert.Equal((1, 2, false), (Game.Saved!.SpeedBuffCount, Game.Saved.StrengthBuffCount, Hero.isBuffStrength));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_empty_button_offers_an_ad_that_loaded_before_the_main_scene(bool loaded)
    {
        using var game = new GameDriver(GameOptions.AtLevel(Level, Room()));
        game.Step();
        game.Shared.skill_SpeedBuffCount.Value = 0;
        if (loaded)
        {
            // The event is raised before the main scene has loaded, so the button has to learn of
            // the ad when it is created.
            game.Shared.e_RewardedAd_LoadSuccess.Raise(new AdResult());
        }

        game.RunUntil(() => game.HasLoaded);
        game.StartLevel();

        Assert.Equal(loaded, Skills.buffSpeedButton.adRewardedIcon.GameObject.IsActive);
    }

    [Fact]
    public void A_running_buff_is_handed_to_the_next_hero_with_its_time_and_its_zoom()
    {
        Start((-2.6f, 6));
        Game.Press(SpeedSkill);
        var wideView = ViewSize;
        Game.Run(10);
        Hero.SetDead();
        // The time spent dead must not count. The buff runs 10 seconds before the death and about
        // 30 after Play, so it is still on at 39.5 seconds and over at 40.5.
        Game.Run(15);
        GameManager.Instance.DoRetry();
        Game.Run(1);
        Assert.False(Skills.speedLines.GameObject.IsActive);

        GameManager.Instance.Play();
        Game.Run(29.5f);
        Assert.Equal((10f, true, wideView), (Hero.speed, Hero.trailEffect.Enabled, ViewSize));
        Game.Run(1);
        Assert.False(Hero.isBuffSpeed);
    }

    [Fact]
    public void A_revive_ends_the_buffs_and_brings_the_buttons_back()
    {
        Start((-2.6f, 6));
        var usualView = ViewSize;
        Game.Press(StrengthSkill);
        Hero.SetDead();
        Game.WaitForScreen(PanelName.Lose);

        // The Revive placement makes this reward bring the hero back instead of adding charges.
        Game.Shared.e_RewardedAd_ShowSuccess.Raise(new AdResult { placement = AdPlacement.Revive });
        Game.RunUntil(() => Game.CanPress(StrengthSkill));

        Assert.Equal((false, false, usualView), (Hero.isDead, Hero.isBuffStrength, ViewSize));
    }
}
