/*
 * Rewarded alone starts a countdown that must end before closing.
 */
namespace Tautline.Services;

public enum SampleModalKind
{
    AppOpen,
    Interstitial,
    Rewarded,
    Review,
    Consent,
}
