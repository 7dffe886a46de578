/*
 * Writes events through a chain of tasks: LogEvent hangs each write on the one before it, so lines
 * are written one at a time and in order. Flush waits for the end of that chain, and
 * LocalServicesHost calls it when it is destroyed. The user id and user properties stay in memory;
 * the device id is kept in the preferences.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tautline.Services;

/// <summary>Appends each event to a file as a line of JSON, off the main thread.</summary>
public sealed class LocalAnalytics(Switchboard switchboard, IPlayerFiles files, PreferenceStore preferences) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file moves here, over the one before it, which bounds what the two take.</summary>
    public const string EarlierFileName = "analytics.earlier.jsonl";

    public const int LargestFile = 1 << 20;

    const string DeviceIdKey = "deviceId";

    static readonly JsonSerializerOptions JsonOptions = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly Dictionary<string, string> _userProperties = [];
    Task _writing = Task.CompletedTask;
    bool _failureLogged;

    public string DeviceId => field ??= ReadOrMakeDeviceId();

    public string? UserId { get; private set; }

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public Task<DependencyStatus> CheckAndFixDependencies()
    {
        var exchange = switchboard.Call(ServiceCall.CheckAnalytics);
        return exchange.AnswerWith(() => exchange.Fails ? DependencyStatus.Unavailable : DependencyStatus.Available);
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        var log = Log;
        // ContinueWith runs even if the write before it failed, so one bad event does not hold up
        // the rest. The parameters are read only then, so the caller must not change the array
        // afterwards.
        _writing = _writing.ContinueWith(_ => log.Guard(() => Append(ToLine(name, parameters), log)), TaskScheduler.Default);
    }

    public void SetUserId(string userId) => UserId = userId;

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    /// <summary>Waits until every event so far has been written.</summary>
    public void Flush() => _writing.Wait();

    static string ToLine(string name, AnalyticsParameter[] values)
    {
        // Two parameters of the same name throw here, inside the guarded task and not in the
        // caller of LogEvent.
        var parameters = values.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        return JsonSerializer.Serialize(new { name, parameters }, JsonOptions) + "\n";
    }

    void Append(string line, Logger log)
    {
        try
        {
            // The check follows the write, so the line that reaches 1,048,576 still goes into the
            // old file and the next one starts a new file.
            if (files.Append(FileName, line) >= LargestFile)
            {
                files.Rename(FileName, EarlierFileName);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Only the first failure is logged. The flag needs no lock, because the chained writes
            // do not overlap.
            if (!_failureLogged)
            {
                _failureLogged = true;
                log.Error($"{FileName} cannot be written: {exception.Message}");
            }
        }
    }

    string ReadOrMakeDeviceId()
    {
        var deviceId = preferences.Get(DeviceIdKey, "");
        if (deviceId.Length == 0)
        {
            deviceId = Guid.NewGuid().ToString("N");
            preferences.Set(DeviceIdKey, deviceId);
            preferences.Save();
        }

        return deviceId;
    }
}
