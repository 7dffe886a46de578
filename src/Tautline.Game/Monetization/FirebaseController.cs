using Tautline.Services;

namespace Tautline.Game;

/// <summary>The analytics facade. Until the service's dependencies are verified it logs nothing, and queues nothing.</summary>
public sealed partial class FirebaseController : SingletonMonoBehaviour<FirebaseController>
{
    bool _firebaseIsReady;

    /// <summary>An instance that was made on demand has none, and never becomes ready.</summary>
    public IAnalytics? analytics { get; init; }

    IAnalytics? ReadyAnalytics => _firebaseIsReady ? analytics : null;

    public void SetUserId(string userId) => ReadyAnalytics?.SetUserId(userId);

    public void SetUserProperty(string key, string value) => ReadyAnalytics?.SetUserProperty(key, value);

    /// <summary>Hears the outcome of each fetch. Nothing in analytics depends on it.</summary>
    public void OnRemoteConfigFetched(bool result)
    {
    }

    protected override void OnStart()
    {
        if (analytics is not null)
        {
            StartAnalytics(analytics).Forget();
        }
    }

    async Task StartAnalytics(IAnalytics service)
    {
        var status = await service.CheckAndFixDependencies();
        var remoteConfig = RemoteConfigController.Instance;
        if (status == DependencyStatus.Available)
        {
            _firebaseIsReady = true;
            remoteConfig.FetchCompleted = OnRemoteConfigFetched;
            remoteConfig.Initialize();
            SetUserId(service.DeviceId);
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");

            // There will be no fetch, and the second network must not wait for one.
            remoteConfig.fetchEnded.Raise();
        }
    }

    void LogEvent(string name, string warning, params AnalyticsParameter[] parameters)
    {
        if (ReadyAnalytics is { } service)
        {
            service.LogEvent(name, parameters);
            Log.Warning(warning);
        }
    }
}
