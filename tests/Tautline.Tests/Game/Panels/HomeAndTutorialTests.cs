/*
 * Follows the player from the home screen through the tutorial into the first level, checking
 * which buttons are present and when the runtime counts as waiting for input. The base class is
 * told that the tutorial has not been closed, so starting play brings it up. Timing matters
 * throughout: tests step the game to just before and just after a button arrives or an animation
 * ends.
 */
using Tautline.Content;
using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;

namespace Tautline.Tests;

public sealed class HomeAndTutorialTests() : ScreenTest(closedTutorial: false)
{
    [Theory]
    [InlineData("Shop", PanelName.Shop)]
    [InlineData("Settings", PanelName.Setting)]
    public void The_two_buttons_open_their_screens_and_do_not_play(string button, string screen)
    {
        Game.Press(button);

        Assert.True(Game.IsShowing(screen));
        Assert.False(Game.IsShowing(PanelName.Tutorial));
    }

    [Fact]
    public void The_first_play_leads_through_the_tutorial_and_its_taps_shoot_nothing()
    {
        var start = Game.Hero.Transform.Position;
        // A tap at 95% of the width and height misses the home buttons and so starts play.
        var onTheCoins = Screen.Size * 0.95f;
        Game.Tap(onTheCoins);
        Game.Run(1.4f);
        Assert.True(Game.IsShowing(PanelName.Tutorial));
        // At 1.4 s the tutorial is visible but has no button yet; by 1.9 s its close button is
        // listed.
        Assert.Empty(ButtonNames);

        Game.Run(0.5f);
        Assert.Equal(["CloseTutorial"], ButtonNames);
        AssertButtonsAbove(HouseStyle.BannerRoom);
        Game.Press("CloseTutorial");
        Game.Run(1);

        Assert.True(Game.Saved!.CloseTutorial);
        Assert.True(GameManager.Instance.startLevel);
        // An unchanged position shows that neither the starting tap nor the closing press launched
        // the hero.
        Assert.Equal(start, Game.Hero.Transform.Position);
        Assert.Equal(["SpeedSkill", "StrengthSkill"], ButtonNames);
        AssertButtonsAbove(HouseStyle.BannerRoom);
    }

    [Fact]
    public void The_home_screen_waits_for_the_player_only_while_it_is_up()
    {
        var runtime = Game.Game.Runtime;
        Assert.True(runtime.IsWaitingForPlayer);

        Game.Tap(Screen.Size * 0.95f);
        Game.Run(1.4f);

        Assert.True(Game.IsShowing(PanelName.Tutorial));
        Assert.False(runtime.IsWaitingForPlayer);
    }

    /// <summary>
    /// Brackets the button's arrival: not waiting 1.7 s after the tap, waiting at 1.9 s. The flag
    /// must drop on the press itself, as no time runs before the last check.
    /// </summary>
    [Fact]
    public void The_tutorial_waits_for_the_player_once_its_close_button_has_come_in_and_until_it_is_pressed()
    {
        var runtime = Game.Game.Runtime;
        Game.Tap(Screen.Size * 0.95f);
        Game.Run(1.7f);
        Assert.True(Game.IsShowing(PanelName.Tutorial));
        Assert.False(runtime.IsWaitingForPlayer);

        Game.Run(0.2f);
        Assert.True(runtime.IsWaitingForPlayer);

        Game.Press("CloseTutorial");
        Assert.False(runtime.IsWaitingForPlayer);
    }

    [Fact]
    public void Showing_the_home_screen_during_its_exit_brings_it_back_whole()
    {
        var home = Find<HomePanel>();
        home.Hide();
        // Stops 0.1 s into the exit, so Show has to take over from a half-finished animation.
        Game.Run(0.1f);

        home.Show();
        Game.Run(1);

        Assert.Equal(["Play", "Settings", "Shop"], ButtonNames);
        // Full alpha and unit scale prove that the interrupted exit left the button neither faded
        // nor shrunk.
        Assert.Equal((1, Vector3.One), (home.shopButton.Image.Alpha, home.shopButton.Transform.LocalScale));
    }
}
