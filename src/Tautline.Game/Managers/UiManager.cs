/*
 * Maps panel names to the panels wired into it and offers two ways to switch them. ShowPanel and
 * HidePanel go through the panel's own Show and Hide, while ActivePanel and InactivePanel only
 * toggle its game object. All four find the panel through GetPanel.
 */
using Tautline.Game.Panels;

namespace Tautline.Game.Managers;

/// <summary>Turns a <see cref="PanelName"/> into its screen. It is reached only through the panel events.</summary>
public sealed class UiManager : Component
{
    public required Panel homePanel { get; init; }
    public required Panel inGamePanel { get; init; }
    public required Panel settingPanel { get; init; }
    public required Panel winPanel { get; init; }
    public required Panel losePanel { get; init; }
    public required Panel tutorialPanel { get; init; }
    public required Panel shopPanel { get; init; }
    public required Panel skinAlertPanel { get; init; }
    public required Panel rateUsPanel { get; init; }

    public void ShowPanel(string panelName)
    {
        // Logged before the lookup, so a name that GetPanel rejects is in the log ahead of the
        // exception.
        Log.Info($"Show panel: {panelName}");
        GetPanel(panelName).Show();
    }

    public void HidePanel(string panelName)
    {
        Log.Info($"Hide panel: {panelName}");
        GetPanel(panelName).Hide();
    }

    /// <summary>Brings a screen back as it was, without its show steps.</summary>
    public void ActivePanel(string panelName)
    {
        Log.Info($"Active panel: {panelName}");
        GetPanel(panelName).GameObject.SetActive(true);
    }

    /// <summary>Puts a screen away without its hide steps.</summary>
    public void InactivePanel(string panelName)
    {
        Log.Info($"Inactive panel: {panelName}");
        GetPanel(panelName).GameObject.SetActive(false);
    }

    /// <summary>
    /// A new panel needs both a property above and an arm here. An unknown name, null included,
    /// throws instead of being passed over, so callers never get a null from the lookup itself.
    /// </summary>
    public Panel GetPanel(string panelName) => panelName switch
    {
        PanelName.Home => homePanel,
        PanelName.InGame => inGamePanel,
        PanelName.Setting => settingPanel,
        PanelName.Win => winPanel,
        PanelName.Lose => losePanel,
        PanelName.Tutorial => tutorialPanel,
        PanelName.Shop => shopPanel,
        PanelName.SkinAlert => skinAlertPanel,
        PanelName.RateUs => rateUsPanel,
        _ => throw new ArgumentOutOfRangeException(nameof(panelName), panelName, null),
    };
}
