/*
 * Turns the plugin's string messages into C# events. Receive, which OnCreate subscribes through a
 * main-thread wrapper, picks a handler by message name, and the handler splits an argument that
 * has parts and raises the matching event. Unknown or malformed messages end in Drop, which logs
 * an error and raises nothing. Native ads also keep a failure count per ad unit, which sets the
 * wait before the next load.
 */
using System.Globalization;

namespace Tautline.Game;

// The plugin's messages, each named after the method that takes it.
public sealed partial class ApplovinMaxUtils
{
    const char Separator = '|';

    /// <summary>
    /// Failures in a row for each ad unit id since its last load; a missing id counts as zero.
    /// </summary>
    readonly Dictionary<string, int> retryAttemps = [];

    public delegate void PaidCallback(double revenue, string network, string adUnitId);

    public event Action? OnMrecLoaded;
    public event Action? OnMrecLoadFailed;
    public event PaidCallback? OnMrecPaid;

    /// <summary>Carries the ad unit id and the second part of the message.</summary>
    public event Action<string, string>? OnNativeLoaded;

    public event Action<string>? OnNativeLoadFailed;
    public event PaidCallback? OnNativePaid;

    static void Drop(string message, string argument) => Log.Error($"Malformed plugin message dropped: {message}({argument})");

    static void NotifyPaid(PaidCallback? callback, string message, string argument)
    {
        // Needs at least three parts and ignores further ones. The invariant culture takes the
        // point as the decimal mark whatever the device's locale, so 0.012|net|unit yields 0.012;
        // NaN and infinity are refused.
        if (argument.Split(Separator) is [var amount, var network, var adUnitId, ..]
            && double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var revenue)
            && double.IsFinite(revenue))
        {
            callback?.Invoke(revenue, network, adUnitId);
        }
        else
        {
            Drop(message, argument);
        }
    }

    void Receive(string message, string argument)
    {
        // Renaming a handler also changes the message it answers to, because the names come from
        // nameof.
        Action<string> handler = message switch
        {
            nameof(NotifyMrecLoaded) => NotifyMrecLoaded,
            nameof(NotifyMrecLoadFailed) => NotifyMrecLoadFailed,
            nameof(NotifyMrecPaid) => NotifyMrecPaid,
            nameof(NotifyNativeLoaded) => NotifyNativeLoaded,
            nameof(NotifyNativeLoadFailed) => NotifyNativeLoadFailed,
            nameof(NotifyNativePaid) => NotifyNativePaid,
            "Log" => Log.Info,
            "LogWarning" => Log.Warning,
            "LogError" => Log.Error,
            _ => text => Drop(message, text),
        };
        handler(argument);
    }

    void NotifyMrecLoaded(string ignored) => OnMrecLoaded?.Invoke();

    void NotifyMrecLoadFailed(string ignored) => OnMrecLoadFailed?.Invoke();

    void NotifyMrecPaid(string argument) => NotifyPaid(OnMrecPaid, nameof(NotifyMrecPaid), argument);

    void NotifyNativePaid(string argument) => NotifyPaid(OnNativePaid, nameof(NotifyNativePaid), argument);

    void NotifyNativeLoaded(string argument)
    {
        if (argument.Split(Separator) is [var adUnitId, var detail, ..])
        {
            retryAttemps[adUnitId] = 0;
            OnNativeLoaded?.Invoke(adUnitId, detail);
        }
        else
        {
            Drop(nameof(NotifyNativeLoaded), argument);
        }
    }

    void NotifyNativeLoadFailed(string adUnitId)
    {
        var failures = retryAttemps.GetValueOrDefault(adUnitId);
        // Uses the count before this failure is added: the first and second failures wait 2
        // seconds each, the third 4, and the eighth and later ones 128.
        var delay = BackOff.Seconds(failures);
        CreateNativeDelayed(adUnitId, delay);
        Log.Warning($"native ad load failed: {adUnitId}, reload in: {delay}");
        retryAttemps[adUnitId] = failures + 1;
        // The reload is already scheduled here, so a subscriber that requests one itself adds a
        // second.
        OnNativeLoadFailed?.Invoke(adUnitId);
    }
}
