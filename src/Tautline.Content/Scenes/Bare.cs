using Tautline.Game;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Scenes;

/// <summary>The least that the scenes need until each of these has its own template.</summary>
static class Bare
{
    public static Image Image(GameObject parent) => parent.AddColor("Bar", Color.White, At.Fill());

    public static Label Label(GameObject parent) => parent.AddLabel("", Lettering.White, 60, At.Fill());

    public static void Screens(GameObject self)
    {
        Panel Screen(string name) => self.AddChild(name, screen => screen.SetActive(false)).Add(new Panel());

        self.Add(new LevelTransfer());
        self.Add(new UiManager
        {
            homePanel = Screen(PanelName.Home),
            inGamePanel = Screen(PanelName.InGame),
            settingPanel = Screen(PanelName.Setting),
            winPanel = Screen(PanelName.Win),
            losePanel = Screen(PanelName.Lose),
            tutorialPanel = Screen(PanelName.Tutorial),
            shopPanel = Screen(PanelName.Shop),
            skinAlertPanel = Screen(PanelName.SkinAlert),
            rateUsPanel = Screen(PanelName.RateUs),
        });
    }
}
