using Tautline.Services;

namespace Tautline.Game.Panels;

/// <summary>The version, the privacy page and the consent form. The switches on this screen look after themselves.</summary>
public sealed class SettingPanel : Panel
{
    const string PrivacyPath = "/privacy-policy";

    public required Label versionText { get; init; }
    public required string appVersion { get; init; }

    /// <summary>With its scheme and without a closing slash.</summary>
    public required string privacySite { get; init; }

    public required ILinkOpener links { get; init; }
    public required IConsentForm consentForm { get; init; }

    protected override bool OnlyWaitsForPlayer => true;

    public void OpenPrivacy() => links.Open(privacySite + PrivacyPath);

    public void ManagerExistingPrivacySettings()
    {
        if (!CheckIsGdprRegion())
        {
            ShowCmpFormUnavailable();
            return;
        }

        LoadAndShowCmpFlow(OnCompleted).Forget();

        static void OnCompleted(bool result, string message)
        {
            if (!result)
            {
                ShowCmpFormUnavailable();
            }
        }
    }

    public bool CheckIsGdprRegion() => consentForm.IsConsentRegion;

    /// <summary>Shows the consent form, and tells whether that worked and why not.</summary>
    public async Task LoadAndShowCmpFlow(Action<bool, string> onCompleted)
    {
        var error = await consentForm.ShowForExistingUser();
        onCompleted(error is null, error?.ToString() ?? "The CMP alert was shown successfully.");
    }

    public static void ShowCmpFormUnavailable() => Log.Warning("CMP Form Unavailable");

    protected override void OnCreate() => versionText.Text = $"v{appVersion}";
}
