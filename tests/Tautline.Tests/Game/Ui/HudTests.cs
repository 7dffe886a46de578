/*
 * Checks the display during a level: kill announcements, enemy icons, the skill button and the
 * boss bar. The constructor starts the level in the two-enemy room of the base class. Kills are
 * simulated by raising the kill event, after which the tests run the game and read pictures,
 * sounds and icons.
 */
using Tautline.Content.Screens;
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Tests;

public sealed class HudTests : ScreenTest
{
    const string Streaks = "streaks/";

    public HudTests() => Game.StartLevel();

    static Image Announcer => Find<Combo>().GameObject.Get<Image>();

    static IEnumerable<bool> IconsMarked => Find<EnemyStatus>().GameObject.FindAllInChildren<EnemyCount>()
        .Select(icon => icon.deadImage.GameObject.IsActive);

    /// <summary>
    /// Each number is the pause after a kill. At 0.05 seconds the second kill overtakes the first,
    /// and only "double" is heard. A pause of 3.5 ends the streak: the next two kills are silent
    /// and the third gives "double". Past the sixth kill "legendary" repeats.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1 }, "first-blood double triple", "triple")]
    [InlineData(new[] { 0.05f, 1 }, "double", "double")]
    [InlineData(new[] { 3.5f, 1, 1 }, "first-blood", null)]
    [InlineData(new[] { 3.5f, 1, 1, 1 }, "first-blood double", "double")]
    [InlineData(new[] { 1f, 1, 1, 1, 1, 1, 1 }, "first-blood double triple quadra penta legendary legendary", "legendary")]
    public void Kills_are_announced_by_the_gaps_between_them(float[] pausesAfterKills, string voices, string? lastPicture)
    {
        var played = Game.ListenToSounds();

        foreach (var pause in pausesAfterKills)
        {
            Kill();
            Game.Run(pause);
        }

        Assert.Equal(voices.Split(' ').Select(voice => Streaks + voice), played.Where(name => name.StartsWith(Streaks)));
        Assert.Equal(lastPicture, Announcer.Alpha > 0 ? Announcer.Sprite!.Name[Streaks.Length..] : null);
    }

    [Fact]
    public void In_slow_motion_the_streak_stretches_but_its_picture_does_not()
    {
        Time.Scale = 0.1f;
        Kill();
        // At a tenth of the speed these ten seconds are one second of game time, so the streak
        // goes on. The picture follows real time: still there after 1.6 seconds, gone after 2.4.
        Game.Run(10);
        Kill();
        Game.Run(1.6f);
        Assert.Equal(1, Announcer.Alpha);
        Game.Run(0.8f);
        Assert.Equal(0, Announcer.Alpha);
    }

    [Fact]
    public void A_picture_cut_short_by_a_loss_is_gone_when_a_revive_brings_the_screen_back()
    {
        Kill();
        Kill();
        Game.Run(0.3f);
        Game.Shared.event_PanelHide.Raise(PanelName.InGame);
        Kill();
        Game.Shared.event_PanelActive.Raise(PanelName.InGame);
        // Only 1.3 seconds have passed since the second kill, when an undisturbed picture would
        // still be visible.
        Game.Run(1);

        Assert.Equal(0, Announcer.Alpha);
    }

    [Fact]
    public void Icons_are_marked_in_order_and_cleared_by_the_next_showing()
    {
        Kill();
        Assert.Equal([true, false], IconsMarked);
        Kill();
        // A third kill, with only two icons, must do no harm.
        Kill();
        Assert.Equal([true, true], IconsMarked);
        Find<InGamePanel>().Show();
        Assert.Empty(IconsMarked);
    }

    [Theory]
    [InlineData(3, false, "3")]
    [InlineData(0, true, "+2")]
    [InlineData(0, false, "AD")]
    public void A_skill_button_shows_its_charges_or_how_to_get_more(int count, bool adIsReady, string text)
    {
        var skill = Find<HeroSkillButton>();

        skill.SetState(count, adIsReady);

        Assert.Equal(text, Assert.Single(skill.GameObject.FindAllInChildren<Label>()).Text);
    }

    [Fact]
    public void A_skill_button_pulses_until_it_is_switched_off()
    {
        var skill = Find<HeroSkillButton>();
        Game.RunUntil(() => skill.Transform.LocalScale.X > 1.05f, seconds: 5);

        skill.SetAnimationActive(false);

        // Waits longer than the five seconds allowed for the first pulse, so a pulse that was
        // merely paused would show up.
        Assert.False(Game.TryRunUntil(() => skill.Transform.LocalScale != Vector3.One, seconds: 8));
    }

    [Fact]
    public void A_boss_bar_loses_a_segment_to_each_hit_and_can_be_refilled()
    {
        var bar = Game.Enemies[0].GameObject.AddBossBar(hitPoints: 2);
        // A lazy query, so each check below reads the fill amounts afresh.
        var fills = bar.bossHpItems.Select(item => item.GameObject.Get<Image>().FillAmount);

        bar.OnAddDamage();
        Game.Run(0.2f);
        Assert.Equal([0, 1], fills);

        bar.OnAddDamage();
        bar.OnAddDamage();
        bar.Clear();
        Game.Run(0.2f);
        Assert.Equal([1, 1], fills);
    }

    /// <summary>
    /// Raises the event alone and leaves the enemies standing, so a test can count more kills than
    /// the room has enemies.
    /// </summary>
    void Kill() => Game.Shared.event_KillEnemy.Raise(0);
}
