/*
 * Exercises the run of a level from loading to its result and on to the next, with retries,
 * revives, slow motion and preloading in between. Tests start a game through GameDriver, force
 * deaths with SetDead or by shooting, and then wait for a screen or read the managers' state. The
 * managers are reached through their Instance, so each test disposes its game before another one
 * starts.
 */
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Korva;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class LevelLoopTests
{
    const string TwoGuards = """
        room: { width: 5.5, height: 7 }
        hero: [0, 0]
        enemies:
          - { kind: lookout, at: [1.5, 0] }
          - { kind: lookout, at: [-1.8, 0] }
        """;

    [Fact]
    public void A_first_run_goes_from_loading_to_the_next_level_and_a_restart_resumes_there()
    {
        var options = new GameOptions();
        using (var game = GameDriver.AtHome(options))
        {
            game.Press("Play");
            game.WaitForScreen(PanelName.Tutorial);
            Assert.False(GameManager.Instance.startLevel);
            game.Press("CloseTutorial");
            game.Shoot(game.Enemies[0].chest.Position.XY());
            game.WaitForScreen(PanelName.Win);
            game.Press("TakeCoins");
            game.WaitForScreen(PanelName.Home);

            Assert.Equal(2, LevelManager.Instance.currentLevel!.id);
        }

        // The first game is disposed by now. The same options carry its progress over, so level 2
        // and the 50 coins taken must come back.
        using var restarted = GameDriver.AtHome(options);
        Assert.Equal((2, 50), (LevelManager.Instance.currentLevel!.id, restarted.Shared.game_Coins.Value));
        restarted.StartLevel();
    }

    [Fact]
    public void A_retry_brings_the_dead_back_and_keeps_the_count_of_losses()
    {
        using var game = GameDriver.Playing(1, TwoGuards);
        game.Enemies[0].SetDead();
        game.Hero.SetDead();

        game.Press("Retry");
        game.WaitForScreen(PanelName.Home);

        Assert.DoesNotContain(game.Enemies, enemy => enemy.isDead);
        // The two counters part here: the dead of the level are reset to 0, while the loss just
        // suffered still counts.
        Assert.Equal((0, 1), (CharacterManager.Instance.deadEnemiesCount, game.Shared.var_LoseCount.Value));
        Assert.False(CameraManager.Instance.enableSlowCamera);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_result_stands(bool heroDiesFirst)
    {
        using var game = GameDriver.Playing(1);

        // Both later calls run in either case, so one of them repeats the first death and the
        // other would bring the opposite result.
        Action firstDeath = heroDiesFirst ? game.Hero.SetDead : game.Enemies[0].SetDead;
        firstDeath();
        game.Enemies[0].SetDead();
        game.Hero.SetDead();

        game.WaitForScreen(heroDiesFirst ? PanelName.Lose : PanelName.Win);
        // A win moves the saved level from 1 to 2, so a late win after a loss would show up here
        // too.
        Assert.Equal(heroDiesFirst ? 1 : 2, game.Saved!.CurrentLevelId);
    }

    [Fact]
    public void A_revive_replaces_only_the_hero_and_play_goes_on()
    {
        using var game = GameDriver.Playing(1, TwoGuards);
        game.Shoot(game.Enemies[0].chest.Position.XY());
        game.WaitForLanding();
        game.Hero.SetDead();
        game.WaitForScreen(PanelName.Lose);

        GameManager.Instance.Revive();
        game.Run(0.2f);

        // The guard shot before the revive stays dead, so one more kill is enough to win.
        Assert.Equal([true, false], game.Enemies.Select(enemy => enemy.isDead));
        Assert.Equal(Vector3.Zero, game.Hero.Transform.Position);
        game.Shoot(game.Enemies[1].chest.Position.XY());
        game.WaitForScreen(PanelName.Win);
    }

    [Fact]
    public void A_win_reports_the_players_level_and_the_real_seconds_and_its_last_kill_has_the_slow_camera()
    {
        using var game = GameDriver.Playing(60, TwoGuards);
        var (cameras, finishes) = (CameraManager.Instance, new List<FinishLevel>());
        game.Shared.event_FinishLevel.Listen(cameras, finishes.Add);

        game.Enemies[0].SetDead();
        game.Run(2.5f);
        // The first of two kills must not start the slow camera, which is kept for the kill that
        // ends the level.
        Assert.False(cameras.slowCamera.IsActiveAndEnabled);
        game.Enemies[1].SetDead();

        Assert.True(cameras.slowCamera.IsActiveAndEnabled);
        // The 2.5 seconds run above include slowed time after the first kill, yet they are
        // reported as 2: real time counts, as a whole number.
        Assert.Equal([new FinishLevel(60, isWin: true, timePlayed: 2)], finishes);

        game.Press("TakeCoins");
        game.WaitForScreen(PanelName.Home);
        Assert.False(cameras.slowCamera.IsActiveAndEnabled);
        Assert.Equal("LEVEL 61", LevelManager.Instance.levelTexts[0].Text);
    }

    [Fact]
    public void A_revive_with_no_enemy_left_wins_the_level()
    {
        using var game = GameDriver.Playing(1);
        game.Hero.SetDead();
        // The loss came first and stands, so this kill brings no win yet. After the revive nobody
        // is left to shoot, and the level could not end unless the revive itself led to the win.
        game.Enemies[0].SetDead();
        game.WaitForScreen(PanelName.Lose);

        GameManager.Instance.Revive();

        game.WaitForScreen(PanelName.Win);
    }

    [Fact]
    public void A_last_kill_off_the_screen_during_a_hold_leaves_time_at_full_speed()
    {
        // The room is 24 high and the guard stands at 20.5, far above the hero, so that he dies
        // outside the view.
        using var game = GameDriver.Playing(1, """
            room: { width: 5.5, height: 24 }
            hero: [0, 0]
            walls: [{ from: [1, 20], to: [3, 20.5] }]
            enemies: [{ kind: lookout, at: [2, 20.5] }]
            """);
        Pointer.Press(Screen.Size / 2);
        game.Step();
        Assert.Equal(TimeManager.SlowFactor, Time.Scale);

        game.Enemies[0].SetDead();

        // No step comes between the kill and this check, so SetDead itself must restore the speed
        // although the pointer is still down.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, TimeManager.SlowFactor)]
    public void A_deaths_slow_second_outlasts_a_tap_and_ends_unless_the_finger_is_down(bool holding, float scaleAfter)
    {
        using var game = GameDriver.Playing(1, TwoGuards);
        game.Enemies[0].SetDead();
        // A tap presses and releases, and its release must not end the slow time that the death
        // began.
        game.Shoot(new Vector2(0, 5));
        if (holding)
        {
            Pointer.Press(Screen.Size / 2);
        }

        // The checks fall at 0.9 and 1.1 seconds, on either side of the one slow second.
        game.Run(0.9f);
        Assert.Equal(TimeManager.SlowFactor, Time.Scale);
        game.Run(0.2f);
        Assert.Equal(scaleAfter, Time.Scale);
    }

    [Fact]
    public void A_preload_is_used_up_and_without_one_the_next_level_is_loaded_directly()
    {
        using var game = GameDriver.Playing(1);
        var levels = LevelManager.Instance;
        levels.SetUpTemporary();
        game.Step(3);
        // The first call takes the preloaded level and the second finds none left, while the level
        // taken stays current.
        Assert.True(levels.ConvertTemporaryLevelToCurrentLevel());
        Assert.False(levels.ConvertTemporaryLevelToCurrentLevel());
        Assert.True(levels.currentLevel.Exists());

        game.Shared.game_CurrentLevelId.Value = 3;
        GameManager.Instance.NextLevel();

        // Nothing is asserted afterwards: reaching this state is the test, with no preload made
        // for level 3.
        game.RunUntil(() => levels is { levelLoaded: true, currentLevel.id: 3 });
    }

    [Fact]
    public void A_template_that_cannot_be_loaded_ends_the_program_with_the_reason()
    {
        const string Dangling = TwoGuards + "\nobjects: [{ kind: switch, at: [0, 0], opens: [nothing] }]";

        var failure = Assert.Throws<InvalidOperationException>(() => GameDriver.AtHome(GameOptions.AtLevel(1, Dangling)));

        Assert.StartsWith("LevelManager.SetUp: Load level fail: assets/levels/01.yaml:6:", failure.Message);
        // After the failed start no runtime may remain current, or the next game would meet it.
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);
    }

    [Fact]
    public void Past_the_last_hand_made_level_every_template_but_the_first_and_the_last_is_drawn()
    {
        using var game = new GameDriver(new GameOptions());

        var last = Constants.TotalLevels;
        var drawn = Enumerable.Range(last + 1, 2000).Select(LevelManager.GetLevelId).Distinct().Order();

        Assert.Equal(last, LevelManager.GetLevelId(last));
        // The range starts at 2 and holds last - 2 numbers, so it ends at last - 1. With 10 levels
        // it would be 2 to 9. The 2000 ids drawn are meant to be enough to hit each of them.
        Assert.Equal(Enumerable.Range(2, last - 2), drawn);
    }
}
