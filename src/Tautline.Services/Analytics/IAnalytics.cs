namespace Tautline.Services;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>An identifier that stays the same on this device from run to run.</summary>
    string DeviceId { get; }

    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);
}
