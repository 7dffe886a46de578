namespace Tautline.Services;

/// <summary>The mediation service's form on which a player reviews their privacy choices.</summary>
public interface IConsentForm
{
    /// <summary>Whether the service places the player in the region that requires consent.</summary>
    bool IsConsentRegion { get; }

    /// <summary>Ends with null once the player has answered the form, or with the reason it could not be shown.</summary>
    Task<ConsentError?> ShowForExistingUser();
}
