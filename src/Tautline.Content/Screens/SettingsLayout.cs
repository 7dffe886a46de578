/*
 * Builds the settings dialog, switched off: a row with a switch for each setting, two privacy
 * links, the version and a close button. Every switch works on its own shared variable and gets
 * the same event_SettingChange, while the links and the close button call methods of the
 * SettingPanel.
 */
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class SettingsLayout
{
    const float FirstRow = 250;
    const float RowPitch = 152;

    static readonly Color RowColor = Color.Hex(0xF6E4C1);

    public static SettingPanel Build(GameObject parent, TautlineGame game)
    {
        var shared = game.Shared;
        var screen = parent.AddHiddenScreen(PanelName.Setting);
        var card = screen.AddDialog("SETTINGS", At.Center(0, 70).Sized(880, 1250));
        (string Name, SharedVariable<bool> Setting)[] rows =
        [
            ("Music", shared.setting_MusicEnable),
            ("Sound", shared.setting_SoundEnable),
            ("Vibration", shared.setting_VibrateEnable),
            ("Blood", shared.setting_BloodEnable),
        ];
        // The index sets the height, so the four rows lie at 250, 402, 554 and 706 below the
        // card's top. A further row needs room above the links, which are measured from the
        // bottom.
        foreach (var (index, (name, setting)) in rows.Index())
        {
            var toggle = AddRow(card, name, At.Top(0, FirstRow + index * RowPitch));
            toggle.Add(new SettingSwitch { boolReference = setting, event_SettingChange = shared.event_SettingChange });
        }

        var panel = screen.Add(new SettingPanel
        {
            versionText = card.AddLabel("", Lettering.Body, 30, At.Bottom(0, 108).Sized(400)),
            appVersion = typeof(TautlineGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
            privacySite = game.Setup.Settings.PrivacySite,
            links = game.Services.Links,
            consentForm = game.Services.Mediation.ConsentForm,
        });
        AddLink("Privacy", "PRIVACY POLICY", height: 364).Clicked += panel.OpenPrivacy;
        AddLink("Consent", "PRIVACY CHOICES", height: 218).Clicked += panel.ManagerExistingPrivacySettings;
        card.AddIconButton("CloseSettings", "icons/close", At.TopRight(0, -130).Sized(132, 140)).Clicked += panel.Hide;
        return panel;

        // Takes its height from the card's bottom edge, so the link with the larger number stands
        // higher.
        PushButton AddLink(string name, string caption, float height)
        {
            return card.AddButton(name, ButtonStyle.Neutral, caption, At.Bottom(0, height).Sized(720, 130));
        }
    }

    /// <summary>Returns the object of the switch, which lies over a picture of itself switched off.</summary>
    static GameObject AddRow(GameObject card, string name, Place place)
    {
        var row = card.AddImage("frames/plate", place.Sized(740, 134), RowColor).GameObject;
        // The caption also names the picture: "Music" loads settings/music. Renaming a row
        // therefore needs a picture of the same name in lower case.
        row.AddImage($"settings/{name.ToLowerInvariant()}", At.Left(78).Sized(104));
        row.AddLabel(name, Lettering.Body, 46, At.Left(310).Sized(310)).Alignment = TextAlignment.Left;

        // Both pictures share one place, so the "off" picture shows wherever the "on" picture
        // above it is not drawn.
        var switchPlace = At.Right(134);
        row.AddImage("settings/switch-off", switchPlace);
        var toggle = row.AddImage("settings/switch-on", switchPlace).GameObject;
        // Gives each switch a name of its own, such as MusicSwitch, where the picture alone would
        // not tell them apart.
        toggle.Name = $"{name}Switch";
        toggle.Add(new PushButton { Sinks = false });
        return toggle;
    }
}
