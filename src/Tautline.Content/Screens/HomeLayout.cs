/*
 * Builds the home screen inside the safe area and hands its working parts to a HomePanel, which
 * drives them. Build adds the pieces from back to front: the button that fills the screen, the
 * logo, the start prompt, then the side buttons and the notice. That order matters, since later
 * children lie over earlier ones.
 */
using Tautline.Content.Ads;
using Tautline.Game;
using Tautline.Game.Panels;

namespace Tautline.Content.Screens;

/// <summary>
/// Keeps to the edges, for the player reads the level behind it. The level's number and the coins are the HUD's.
/// </summary>
static class HomeLayout
{
    /// <summary>Over the open collapsible banner, and over the head of a hero who stands on the floor.</summary>
    const float PromptRise = 380;

    /// <summary>Below the logo.</summary>
    const float NoticeDrop = 470;

    const string ProgressNotKept = "Your progress can't be saved right now";

    public static HomePanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddSafeArea("Home");
        // Comes first so that the settings and shop buttons, added later, lie over it and keep
        // their own taps.
        var anywhere = screen.AddBox("Play", At.Fill()).Add(new PushButton { Sinks = false });

        var logo = screen.AddImage("home/logo", At.Top(0, 236).Sized(410));
        logo.GameObject.Add(new Bob { Period = 3.2f, Travel = new Vector2(0, 6) });

        // Each movement has an object of its own: the outer box makes way for the banner, the
        // inner one swells, and the pill is left for HomePanel to switch as tapToStartObject. On
        // one object they could disturb each other.
        var promptPlace = screen.AddBox("Prompt", At.Bottom(0, HouseStyle.BannerRoom + 84));
        promptPlace.Add(new ClearOfExpandedBanner(PromptRise));
        var promptHolder = promptPlace.AddBox("Swell", At.Center());
        promptHolder.Add(new Bob { Swell = 0.04f });
        var prompt = promptHolder.AddImage("frames/pill", At.Center().Sized(720, 108));
        prompt.GameObject.AddImage(Lettering.Picture("TAP TO START", Lettering.Mint, 54), At.Center(-40, 0));
        // Lets the words and the hand fade together with the pill.
        prompt.FadesChildren = true;
        var hand = prompt.GameObject.AddImage("cast/hand", At.Right(70, -10).Sized(96));
        hand.Transform.LocalEulerAngles = new Vector3(0, 0, 25);
        hand.GameObject.Add(new Bob { Period = 0.6f, Travel = new Vector2(-4, 8) });

        return screen.Add(new HomePanel
        {
            playButtons = [anywhere],
            settingButton = screen.AddIconButton("Settings", "icons/settings", ScreenParts.SideButton(row: 0)),
            shopButton = AddShopButton(screen),
            tapToStartObject = prompt.GameObject,
            uiImages = [logo],
            progressNotKeptNotice = AddProgressNotKeptNotice(screen),
            var_ProgressNotKept = shared.var_ProgressNotKept,
        });
    }

    /// <summary>
    /// Returns the pill hidden. HomePanel receives it along with var_ProgressNotKept, the value
    /// that the notice is about.
    /// </summary>
    static Image AddProgressNotKeptNotice(GameObject screen)
    {
        var pill = screen.AddImage("frames/pill", At.Top(0, NoticeDrop).Sized(880, 104));
        pill.FadesChildren = true;
        pill.GameObject.AddLabel(ProgressNotKept, Lettering.Small, 38, At.Fill(56, 0, 56, 6));
        return pill.Hidden();
    }

    /// <summary>
    /// Sits one row below the settings button: row 0 is at 92 + 4 = 96 from the top, and row 1 at
    /// 96 + 158 = 254.
    /// </summary>
    static PushButton AddShopButton(GameObject screen)
    {
        var button = screen.AddImage(ButtonStyle.PayCoins.Art, ScreenParts.SideButton(row: 1)).AsButton("Shop");
        button.GameObject.AddImage("icons/shop", At.Center(0, 14).Sized(88));
        button.GameObject.AddLabel("SHOP", Lettering.White, 30, At.Bottom(0, 14));
        return button;
    }
}
