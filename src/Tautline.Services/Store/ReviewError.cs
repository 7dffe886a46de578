namespace Tautline.Services;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,

    /// <summary>The game has given up waiting for the store.</summary>
    NoAnswer,
}
